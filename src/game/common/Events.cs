namespace LastIsle.Game;

/// <summary>The match was paused.</summary>
public delegate void Pause();

/// <summary>The match was resumed.</summary>
public delegate void GoOn();

/// <summary>This client's soldier touched the ground.</summary>
public delegate void PlayerParachuteDelegate();

/// <summary>A room was joined.</summary>
public delegate void JoinedRoomDelegate();

/// <summary>The account's records were copied into the store.</summary>
public delegate void GetDataSuccessDelegate();

/// <summary>Localised texts should fill themselves again.</summary>
public delegate void LanguageChangeHandler();

/// <summary>A method to be called by its name after a delay.</summary>
public delegate void InvokeAction();

namespace LastIsle.Playtest.Player;

/// <summary>What the scripted player is busy with. It names the pictures of a match.</summary>
enum Occupation { Menu, Loading, WaitingRoom, Plane, Descent, Loot, Ride, Roam, Hunt, Fight, FleePoison, FleeBombs, Dead, Result }

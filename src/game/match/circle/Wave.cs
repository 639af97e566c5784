namespace LastIsle.Game.Match;

/// <summary>One of the four waves in which the online circle shrinks onto the next safe zone.</summary>
/// <param name="Time">The seconds without shrinking that it waits for.</param>
/// <param name="Alive">It shrinks only while at most this many are alive.</param>
/// <param name="Scale">The circle's scale at its end.</param>
/// <param name="ScaleTime">The seconds that it takes.</param>
/// <param name="Speed">The scale lost per second; 0 until the safe zone is known.</param>
/// <param name="MoveSpeed">The distance moved per second.</param>
/// <param name="Candidates">The part of <see cref="DuQuanTrigger.pos"/> from which its safe zone is drawn.</param>
readonly record struct Wave(int Time, int Alive, float Scale, float ScaleTime, float Speed, float MoveSpeed, Range Candidates);

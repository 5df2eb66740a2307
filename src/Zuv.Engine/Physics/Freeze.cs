namespace Zuv.Engine.Physics;

/// <summary>The motions, along and about the world's axes, that a body is denied.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    MoveX = 2,
    MoveY = 4,
    MoveZ = 8,
    TurnX = 16,
    TurnY = 32,
    TurnZ = 64,
    Tilt = TurnX | TurnZ,
    Turn = TurnX | TurnY | TurnZ,
}

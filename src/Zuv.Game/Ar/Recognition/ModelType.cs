namespace Zuv.Game.Ar;

/// <summary>The kinds of model file that the model service keeps.</summary>
public enum ModelType
{
    Frozen = 0,
    Engine = 1,
    Mobile = 2,
}

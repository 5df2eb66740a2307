namespace Zuv.Game.Map;

/// <summary>One page of the agent helper's menu: a message from the agent, or an action with its button.</summary>
public struct AgentHelperAction : IEquatable<AgentHelperAction>
{
    public string description;
    public string actionName;
    public AgentHelperActionType actionType;
    public Action? HelperAction;
    public bool isEmpty;

    public delegate void Action();

    public static bool operator ==(AgentHelperAction left, AgentHelperAction right) => left.Equals(right);

    public static bool operator !=(AgentHelperAction left, AgentHelperAction right) => !left.Equals(right);

    public readonly bool Equals(AgentHelperAction other) =>
        description == other.description && actionName == other.actionName && actionType == other.actionType &&
        HelperAction == other.HelperAction;

    /// <summary>Every field, the empty mark too, as removal from the menu compares.</summary>
    public readonly bool SameInEveryField(AgentHelperAction other) => Equals(other) && isEmpty == other.isEmpty;

    public override readonly bool Equals(object? obj) => obj is AgentHelperAction other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(description, actionName, actionType, HelperAction);
}

/// <summary>What a page of the agent helper is.</summary>
public enum AgentHelperActionType
{
    INVALID = -1,
    QRScan = 0,
    Message = 1,
    MAX = 2,
}

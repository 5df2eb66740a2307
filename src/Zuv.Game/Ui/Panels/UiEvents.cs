namespace Zuv.Game.Ui;

/// <summary>A scene event that carries a flag.</summary>
public sealed class BooleanChangedEvent : Signal<bool>;

/// <summary>A scene event that carries a text.</summary>
public sealed class StringChangedEvent : Signal<string>;

/// <summary>A scene event that carries a challenge.</summary>
public sealed class ChallengeEvent : Signal<ChallengeResponse>;

/// <summary>A scene event that carries the look of an AR object.</summary>
public sealed class ARObjectStateChangedEvent : Signal<ARObjectState>;

/// <summary>A scene event that carries a scene object.</summary>
public sealed class SceneObjectEvent : Signal<SceneObject>;

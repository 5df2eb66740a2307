namespace Zuv.Game.Missions;

/// <summary>Marks the answer-sharing toggle, so that scene scripts can find it.</summary>
public sealed class SharePlayerResponseToggle : Component;

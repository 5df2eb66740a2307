namespace Zuv.Driver;

/// <summary>Why a step could not be played.</summary>
public sealed class StepFailure(string reason) : Exception(reason);

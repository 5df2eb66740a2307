namespace Zuv.Desktop.Phone;

/// <summary>Something that happens to the phone: a button of the side panel.</summary>
public sealed record PhoneAction(string Label, Action Perform);

namespace Zuv.Engine.Devices;

/// <summary>A picture to look for, with its width in the real world in metres.</summary>
public sealed record ReferenceImage(string Name, Texture Picture, float Width);

namespace Zuv.Engine.Ui;

/// <summary>What a control asks before it takes a drag that one around it may have a better use for.</summary>
internal static class NestedDrags
{
    extension(PointerEvent pointer)
    {
        public bool IsSideways => MathF.Abs(pointer.Travel.X) > MathF.Abs(pointer.Travel.Y);

        public bool HasOtherTaker(SceneObject inner) => Pointer.Receiver<IDragHandler>(inner.Parent) is not null;
    }
}

namespace Zuv.Engine.Ui;

/// <summary>The least and the best length along one axis, and the weight with which spare room is claimed.</summary>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0);

/// <summary>A component whose content has a size. A height is asked for once the width is settled.</summary>
public interface IMeasurable
{
    Extent? Measure(int axis);
}

/// <summary>A component that sizes its object, or places its children.</summary>
internal interface IArranger
{
    void Arrange(int axis);
}

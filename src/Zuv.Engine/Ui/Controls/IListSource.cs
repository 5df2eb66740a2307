namespace Zuv.Engine.Ui;

/// <summary>Gives a <see cref="RecyclingList"/> its rows.</summary>
public interface IListSource
{
    int RowCount { get; }

    float RowHeight(int index);

    /// <summary>Fills a row, which comes from <see cref="RecyclingList.Take"/>.</summary>
    SceneObject RowAt(RecyclingList list, int index);
}

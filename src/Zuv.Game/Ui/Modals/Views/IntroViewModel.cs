namespace Zuv.Game.Ui;

/// <summary>Collects the dialogs of an introduction for a scene script to show.</summary>
public sealed class IntroViewModel : Component
{
    public List<ModalView> Views = [];
    public List<ZUVModalData> DataModels = [];

    public void SetData(ZUVModalData data) => DataModels.Add(data);
}

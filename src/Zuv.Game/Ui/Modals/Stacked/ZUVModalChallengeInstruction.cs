namespace Zuv.Game.Ui;

/// <summary>A stacked view that also names the kind of a challenge.</summary>
public sealed class ZUVModalChallengeInstruction : ZUVModalTwoView
{
    public Label? challengeType;

    public override void SetData(ZUVModalData? data)
    {
        base.SetData(data);
        if (data?.challengeDesc != "")
            challengeType?.Text = data?.challengeDesc ?? "";
    }
}

namespace Zuv.Game.Ui;

/// <summary>All that one dialog shows and does.</summary>
public sealed class ZUVModalData(string? title, string? message)
{
    /// <summary>While a stacked view with this flag is shown, new ones wait.</summary>
    public bool master;

    /// <summary>A stacked view with this flag waits while any other is shown.</summary>
    public bool wait;

    public int id;
    public string? title = title;
    public string? message = message;
    public string? leftText;
    public string? middleText;
    public string? rightText;

    /// <summary>The name of the challenge's kind, which chooses its icon.</summary>
    public string? challengeDesc;

    public string? points;
    public string? coinImage;

    /// <summary>The speaker's name.</summary>
    public string? name;

    public string? rewardText;
    public string? rewardLink;
    public Image? imageSrc;
    public Image? avatarSrc;
    public Action? left;
    public Action? middle;
    public Action? right;
    public bool faderOn = true;
    public ZUV_Modal_Type type;
    public ZUVCharacterData? characterOverride;
    public ZUVAudioData? audioData;

    public ZUVModalData()
        : this(null, null)
    {
    }
}

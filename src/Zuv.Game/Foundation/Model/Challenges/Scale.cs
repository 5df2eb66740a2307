namespace Zuv.Game.Foundation;

/// <summary>The preset sizes of AR items.</summary>
public enum Scale
{
    XS,
    SM,
    MD,
    LG,
    XL,
}

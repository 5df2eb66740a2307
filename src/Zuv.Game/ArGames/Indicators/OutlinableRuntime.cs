using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>Outlines an AR object, front and back in one colour, while it is switched on.</summary>
public sealed class OutlinableRuntime : ExposableComponent
{
    private const float CutoutThreshold = 0.5f;

    public Outline? outlinable;
    public Color OutlineColor = new(0, 0, 1, 1);
    public Color Fill = new(0, 0, 1, 1);
    public CutoutSource Cutout;
    public bool on;

    public bool On
    {
        get => outlinable.Exists() ? outlinable.Front.Enabled : on;
        set
        {
            if (value)
            {
                if (!outlinable.Exists())
                    outlinable = Object.Add(new Outline());
                Initialize();
            }

            if (outlinable.Exists())
            {
                (outlinable.Front.Enabled, outlinable.Back.Enabled) = (value, value);
                if (!value)
                {
                    outlinable.DestroyNow();
                    outlinable = null;
                }
            }

            on = value;
        }
    }

    public void HighlightedHandler(ARObjectState state) => On = state == ARObjectState.Hovered;

    public void Initialize()
    {
        outlinable = Object.FindInChildren<Outline>(includeInactive: true).OrNull() ?? Object.Add(new Outline());
        outlinable.AddViewsBelow();
        (outlinable.Back.Color, outlinable.Front.Color) = (OutlineColor, OutlineColor);
        if (Object.FindInChildren<OverrideOutline>(includeInactive: true) is { } overrides)
        {
            var kept = outlinable.Targets.Where(target => !overrides.Ignore.Contains(target.View)).ToList();
            outlinable.Targets.Clear();
            outlinable.Targets.AddRange(kept);
            foreach (var cutout in overrides.Cutouts)
            {
                if (outlinable.Targets.Find(target => target.View == cutout.Renderer) is not { } masked)
                    continue;
                masked.CutoutTexture = cutout.Source.ToString();
                masked.CutoutThreshold = CutoutThreshold;
            }
        }

        foreach (var target in outlinable.Targets)
            target.CullsBackFaces = false;
        (outlinable.Front.Enabled, outlinable.Back.Enabled) = (on, on);
        outlinable.Enabled = true;
    }

    protected override void OnWake() => outlinable = Object.FindInChildren<Outline>(includeInactive: true);

    protected override void OnStart() => Run(SetUpLater());

    private IEnumerator SetUpLater()
    {
        yield return Wait.Seconds(3);
        Initialize();
    }
}

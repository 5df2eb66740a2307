/*
 * Finds the largest item scale in an AR challenge by mapping its type to a list of scales and
 * folding that list from XS, so a missing record or an empty list gives XS.
 */
namespace Zuv.Game.Ar;

/// <summary>Measures the items of AR challenges.</summary>
public static class ARChallengeUtility
{
    public static Scale GetMaximumScaleInARChallenge(ChallengeResponse challenge)
    {
        // A sorter counts each container's own scale along with its items'. A sequencer platform
        // without an item counts as XS.
        IEnumerable<Scale> scales = challenge.ChallengeType switch
        {
            <= EChallengeType.ArPicker => Warn(),
            EChallengeType.ArSorter => challenge.ArSorter?.ArSorterContainers.SelectMany(container =>
                container.ArSorterContainerItems.Select(item => item.Scale).Prepend(container.Scale)) ?? [],
            EChallengeType.ArSequencer => challenge.Sequencer?.Platforms.Select(platform => platform.Item?.Scale ?? Scale.XS) ?? [],
            EChallengeType.ArCatch => challenge.ArCatch?.catch_items.Select(item => item.Scale) ?? [],
            _ => [],
        };
        return scales.Aggregate(Scale.XS, (largest, scale) => scale > largest ? scale : largest);
    }

    private static Scale[] Warn()
    {
        Log.Warning("Trying To Call GetMaximumScaleInARChallenge with non AR Challenge");
        return [];
    }
}

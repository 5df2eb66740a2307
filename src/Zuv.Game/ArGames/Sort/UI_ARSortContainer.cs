/*
 * Connects the sort challenge's screen to its running logic. InitChallenge wires the instruction
 * slides before the base set-up, and Subscribe polls once a frame until a logic exists, then
 * listens to it and continues with the base subscription.
 */
using System.Collections;

namespace Zuv.Game.ArGames;

/// <summary>The screen of the sort challenge.</summary>
public sealed class UI_ARSortContainer : UI_AR
{
    public const string SceneName = "ArSortContainerChallenge";

    public string sortContainerSceneField = SceneName;
    public ARSortContainerLogic? logic;

    protected override string SceneKey => sortContainerSceneField;

    public override void InitChallenge(ChallengeResponse challenge)
    {
        WireInstructions("ARSorterInstructionsSlides", "ModalBackgroundPanel");
        base.InitChallenge(challenge);
    }

    public override IEnumerator Subscribe()
    {
        var found = ARChallengeController.Logic;
        while (found is null)
        {
            yield return Wait.EndOfFrame;
            found = ARChallengeController.Logic;
        }

        // A logic of another type becomes null here, which skips the listener but not the base
        // subscription.
        logic = found as ARSortContainerLogic;
        yield return Wait.EndOfFrame;
        logic?.Incorrect.Listen(LogicIncorrect_Handler);
        yield return base.Subscribe();
    }
}

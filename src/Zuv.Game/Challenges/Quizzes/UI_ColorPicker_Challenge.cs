/*
 * Builds a picture from stacked layers and asks the player to give each piece its right colour.
 * SetAnswer spawns a colour box and a layer for each answer, hands the layers a common palette and
 * puts the frame on last. Taps are handled inside UI_ColorPickerView; this class only reads the
 * outcome. CheckResult passes when currentColor equals correctColor on all layers in
 * colorLayerList, and otherwise shows the failure and costs a point through Incorrect.
 */
namespace Zuv.Game.Challenges;

/// <summary>The colour picker quiz: a picture of stacked layers, each piece coloured by taps on its box.</summary>
public sealed class UI_ColorPicker_Challenge : UI_Challenge
{
    public Button? challengeButton;
    public Label? challengeButtonText;
    public Picture? background;
    public Template? layerTemplate;
    public Template? colorBoxTemplate;
    public SceneObject? colorBoxContainer;
    public List<UI_ColorPickerView> colorLayerList = [];
    public List<string> colorList = [];

    public override void InitChallenge(ChallengeResponse challenge)
    {
        // The old pieces must go before SetAnswer runs, since it appends to both colorLayerList
        // and colorList.
        ClearAnswers();
        base.InitChallenge(challenge);
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        challengeQuestion?.Text = challenge.ColorPicker?.ColorPickerType?.Question?.ToString() ?? "";
        SetAnswer();
        challengeButtonText?.Text = TextCheckAnswerLocalization.ToString();
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
    }

    public void SetAnswer()
    {
        var content = Challenge.ColorPicker?.ColorPickerType;
        background?.Color = Color.Clear;
        ShowPoints();
        if (background is not null && content?.background_image is { } ground)
            Load(ground, background).Forget();
        background?.Color = Color.White;
        var answers = content?.Answers ?? [];
        if (answers.Count == 0)
        {
            Log.Error("Challenge has no Answer: " + Challenge.Name);
            ShowMissingDataModal();

            // Nothing can be coloured, so the check must not pass with full points.
            challengeButton?.Interactable = false;
            return;
        }

        // The palette holds each colour once, in order of first use: pieces in red, blue and red
        // give red, blue. Tapping any box then cycles through the same two.
        colorList.AddRange(answers.Select(answer => answer.PieceColor?.ToString() ?? "").Distinct());
        foreach (var answer in answers)
        {
            var name = answer.PieceName?.ToString() ?? "";
            var box = Stage.Spawn(colorBoxTemplate!, colorBoxContainer);
            (box.Name, box.Transform.LocalScale) = ("colour_box_" + name, Vector3.One);
            var layer = Layer(name);
            // The palette is set before the layer starts, because InitColor picks from it and does
            // nothing when it is empty.
            layer.colorList = colorList;
            layer.SetData(answer.piece_image, answer.PieceColor?.ToString(), box).Forget();
            colorLayerList.Add(layer);
        }

        // The frame is spawned after the pieces and is left out of colorLayerList, so its "frame"
        // colour is never judged.
        var frame = Layer(content?.frame_image is { } picture ? picture.Filename ?? Path.GetFileName(picture.Key) ?? "" : "");
        frame.isFrame = true;
        // SetData runs up to its first await before it returns, so its clearing of the image comes
        // before the colour set below and does not undo it.
        frame.SetData(content?.frame_image, "frame", null).Forget();

        // Without a frame picture the layer stays clear, or it would paint over every piece.
        frame.image?.Color = content?.frame_image is null ? Color.Clear : Color.White;
    }

    public void CheckResult()
    {
        if (colorLayerList.Count == 0)
            return;
        // One wrong piece fails the whole picture, and the player is not told which. The colours
        // are compared as plain strings, so case matters.
        if (colorLayerList.Any(layer => layer.currentColor != layer.correctColor))
        {
            DisplayFailure(null);
            Incorrect?.Invoke().Forget();
            return;
        }

        CompleteChallenge();
        Correct?.Invoke().Forget();
        DisplayPostChallenge(_persistanceService.AddChallengePoints(Challenge, sessionPoints));
    }

    public void ClearAnswer() => ClearAnswers();

    public override void ClearAnswers()
    {
        AnswerContainer?.DestroyChildren();
        colorBoxContainer?.DestroyChildren();
        (colorLayerList, colorList) = ([], []);
        avatarContainer?.ClearImage();
        Memory.ReleaseUnusedAssets();
    }

    public override void OnChallengeClosed() => ClearAnswers();

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        Incorrect = OnIncorrectAnswer;
    }

    /// <summary>
    /// The template must carry a UI_ColorPickerView. isFrame starts out false here, and SetAnswer
    /// turns it on for the frame alone.
    /// </summary>
    private UI_ColorPickerView Layer(string name)
    {
        var layer = Stage.Spawn(layerTemplate!, AnswerContainer);
        layer.Name = name;
        layer.Rect.Stretch();
        layer.Transform.LocalScale = Vector3.One;
        var view = layer.Require<UI_ColorPickerView>();
        view.isFrame = false;
        return view;
    }

    private async Task Load(Image picture, Picture into)
    {
        try
        {
            await _s3Service.LoadAssetAsImage(picture, into);
        }
        catch (Exception failure)
        {
            Log.Error("The colour picker's background could not be loaded: " + failure.Message);
        }
    }

    /// <summary>
    /// The point is left to LosePoint, which is why CheckResult does not touch sessionPoints when
    /// it fails.
    /// </summary>
    private Task OnIncorrectAnswer() => LosePoint();
}

/*
 * Handles how the narrative box looks: the speaker's picture and name, the tap hint, and the
 * slides and fades. The SetAvatar overloads that take a name or character store the name and lead
 * to ShowAvatar, which sets the picture and calls SlideInAvatar to write the name. Slides flip an
 * animator flag or move the box, while most fades tween a visual's alpha. FadeInNarrative and
 * FadeOutNarrative share isNarrativeFading, so one is ignored while the other runs, and FinishFade
 * frees it.
 */
using System.Collections;

namespace Zuv.Game.Ui;

// The speaker, the tap hint, and how the box comes and goes.
public sealed partial class Narrative
{
    /// <summary>
    /// One flag serves the avatar panels and the box: true is slid out, false is slid in.
    /// </summary>
    private const string Hidden = ZUVStringManager.NARRATIVE_AVATAR_SLIDE;

    public bool isAvatarLeft = true;
    public float panelSlideY = 400;
    public Picture avatarImage = null!;
    public SceneObject? avatarPanelL;
    public SceneObject? avatarPanelR;
    public Animator? avatarPanelAnimL;
    public Animator? avatarPanelAnimR;
    public SceneObject? avatarMask;
    public SceneObject? avatarNamePlate;
    public SceneObject? dialogueBox;

    private readonly DialogPicture _avatarPicture = new();
    private Tween? _hintTween;
    private bool isNarrativeFading;
    private string? avatarNamePlateString;
    private FieldAgentResponse? avatarModel;

    public enum AvatarSide
    {
        LEFT,
        RIGHT,
    }

    public bool isNarrativePosInit { get; private set; } = true;

    public void SetAvatar(string? name, Image? picture)
    {
        // Stored before the picture, because SlideInAvatar reads it. With a picture to load, the
        // shown name changes only once the sprite has arrived.
        avatarNamePlateString = name;
        if (picture is null)
            ShowAvatar(null);
        else
            LoadAvatar(picture);
    }

    public void SetAvatar(ZUVCharacterData? character)
    {
        if (character is null)
        {
            Log.Error("Narrative::SetAvatar ZUVCharacterData missing");
            return;
        }

        avatarNamePlateString = character.characterName;
        ShowAvatar(character.body);
    }

    /// <summary>Without a speaker the text is a narrator's, and set in italics.</summary>
    public void SetAvatar(bool show)
    {
        avatarMask?.Active = show;
        avatarNamePlate?.Active = show;
        textNarrative.Italic = !show;
    }

    public void SetAvatarText(string? name) => textAvatar?.Text = name ?? "";

    public void SlideInAvatar(AvatarSide side)
    {
        AnimatorOf(side)?.SetBool(Hidden, false);
        Fade(avatarNamePlate?.Get<Picture>(), 1, 1);
        SetAvatarText(avatarNamePlateString);
    }

    public void SlideOutAvatar()
    {
        Fade(avatarNamePlate?.Get<Picture>(), 0, 1);
        SetAvatarText(null);
    }

    /// <summary>
    /// Flips the present state, so a second call undoes the first; a side without an animator is
    /// ignored.
    /// </summary>
    public void SlideAvatar(AvatarSide side)
    {
        if (AnimatorOf(side) is { } animator)
            animator.SetBool(Hidden, !animator.GetBool(Hidden));
    }

    public void SlideInNarrativePanel() => Get<Animator>()?.SetBool(Hidden, false);

    public void SlideOutNarrativePanel() => Get<Animator>()?.SetBool(Hidden, true);

    public void SlideNarrativePanel(bool isOriginalPosition)
    {
        isNarrativePosInit = !isOriginalPosition;
        Tween.Slide(Object, Rect.Offset with { Y = isOriginalPosition ? panelSlideY : 0 }, 1).Eased(Ease.InOut);
    }

    public void FadeInNarrative(float fadeTime)
    {
        // Starts only when the box's own picture is fully transparent. Otherwise the call does
        // nothing, and OnFadeFinished is not raised for it.
        if (!isNarrativeFading && Get<Picture>() is { Color.A: 0 } own)
            Run(FadeIn(own.Color, fadeTime));
    }

    public void FadeOutNarrative(float fadeTime)
    {
        if (isNarrativeFading || !Object.IsLive)
            return;
        isNarrativeFading = true;
        RunAfter(fadeTime, () =>
        {
            // Runs before the box is switched off, so listeners of OnFadeFinished still find it
            // active.
            FinishFade();
            Object.Active = false;
        });
    }

    public void ShowTTCText()
    {
        textTTC?.Object.Active = isInteracButtonActive;
        if (isInteracButtonActive)
            textTTC?.Text = ButtonTapToContinueLocalization.ToString();
        SetHintAlpha(1);
    }

    public void FlashTheTTCText()
    {
        // This also cancels an earlier flash and restores full alpha; without it two tweens would
        // drive the same colour.
        ShowTTCText();
        _hintTween = Fade(textTTC, 0, 2)?.PingPong();
    }

    public void HideTTCText() => SetHintAlpha(0);

    /// <summary>
    /// Only the alpha is tweened; the other channels are read afresh at each step, so a colour
    /// change during the fade survives.
    /// </summary>
    private static Tween? Fade(Visual? visual, float alpha, float seconds) => visual is null
        ? null
        : Tween.Value(visual.Object, visual.Color.A, alpha, seconds, value => visual.Color = visual.Color.WithAlpha(value));

    private Animator? AnimatorOf(AvatarSide side) => side switch
    {
        AvatarSide.LEFT => avatarPanelAnimL,
        AvatarSide.RIGHT => avatarPanelAnimR,
        _ => null,
    };

    private void SetHintAlpha(float alpha)
    {
        // Cancelled first, or a running flash would overwrite the alpha set below.
        _hintTween?.Cancel();
        textTTC?.Color = textTTC.Color.WithAlpha(alpha);
    }

    private void LoadAvatar(Image picture) => _avatarPicture.Load(_s3Service, picture, this, sprite =>
    {
        if (sprite is not null)
            ShowAvatar(sprite);
    }).Forget();

    private void ShowAvatar(Sprite? sprite)
    {
        _avatarPicture.Forget();
        // A null sprite keeps the picture already shown, while the name and the slide still go
        // ahead.
        avatarImage.Sprite = sprite ?? avatarImage.Sprite;
        avatarImage.Color = Color.White;
        SlideInAvatar(AvatarSide.LEFT);
    }

    private IEnumerator FadeIn(Color clear, float fadeTime)
    {
        isNarrativeFading = true;
        // Buttons that this dialogue does not use enter as null and are skipped below.
        SceneObject?[] parts =
        [
            Object, dialogueBox, avatarNamePlate, avatarMask, avatarPanelL, avatarPanelR,
            isYesNo ? yesButton : null, isYesNo ? noButton : null, isTutorial ? exitButton : null,
        ];
        foreach (var picture in parts.Select(part => part?.Get<Picture>()))
        {
            // Each picture takes the box's own transparent colour, so they all start from alpha 0
            // together.
            picture?.Color = clear;
            Fade(picture, 1, fadeTime);
        }

        yield return Wait.Seconds(fadeTime);
        // The avatar and the texts wait until the panels are in. With a fadeTime of 0.5, the
        // panels are done at 0.5 seconds, the fade is reported finished at 1 second, and the
        // avatar's own tween ends at 1.5.
        Fade(avatarImage, 1, 2 * fadeTime);
        textNarrative.Object.Active = true;
        textAvatar?.Object.Active = true;
        yield return Wait.Seconds(fadeTime);
        FinishFade();
    }

    private void FinishFade()
    {
        // Cleared before the event, so that a listener can start the next fade at once.
        isNarrativeFading = false;
        OnFadeFinished?.Invoke();
    }
}

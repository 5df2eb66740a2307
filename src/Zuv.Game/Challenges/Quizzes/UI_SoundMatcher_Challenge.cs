/*
 * Lets the player flip through sounds and submit the current one. SetUpAnswers shuffles the
 * answers, keeps the playable ones in audioList and starts their loads; ClipLoaded later puts each
 * clip in audioClips. One position serves audioList, audioClips and correctAudioIndices, and
 * currentAudioIndex points into them. AudioClick moves that index and CheckResult looks it up
 * among the right ones. Loads may end after the player has flipped on or the quiz has closed, so
 * ShowClip checks the state before it uses a clip.
 */
using System.Globalization;

namespace Zuv.Game.Challenges;

/// <summary>The sound matcher quiz: flip through recorded sounds and submit the one that is playing.</summary>
public sealed class UI_SoundMatcher_Challenge : UI_Challenge
{
    public LocalizedString ChallengeAudioItemLocalization = new("");
    public LocalizedString ChallengeAudioNotPlayableLocalization = new("");
    public LocalizedString ChallengeAudioConsultAuthorLocalization = new("");
    public LocalizedString AudioChallengeMissingDataCloseLocalization = new("");
    public LocalizedString ChallengeImageItemLocalization = new("");
    public Button? challengeButton;
    public Label? challengeButtonText;
    public Sprite? defaultSprite;
    public Button? leftAudioBtn;
    public Button? rightAudioBtn;
    public Picture? image;
    public AudioSource? audioSource;
    public Label? audioText;
    public Image? imageFile;
    public List<Media> audioList = [];
    public int answerIndex;
    public int currentAudioIndex;
    public List<int> correctAudioIndices = [];
    /// <summary>
    /// True when there is no pre-challenge text or picture, so the first sound may play as soon as
    /// it has loaded.
    /// </summary>
    public bool seenPreChallenge = true;
    public bool isThereInvalidAudioFile;
    public string invalidAudioFileNames = "";
    public SoundMatcher? soundMatcher;
    public AudioClip?[] audioClips = [];
    public string[] audioFileTypes = [".mp3", ".ogg"];

    private bool _flipped;

    public delegate void AudioClipLoadedHandler(bool success, int ind, bool first);

    public override void InitChallenge(ChallengeResponse challenge)
    {
        base.InitChallenge(challenge);
        // Clearing comes before SetUpAnswers, which appends to the lists, and before the check
        // button gets its listener, which clearing removes.
        ClearAnswers();
        challengeTitle?.Text = challenge.Name?.ToString() ?? "";
        challengeQuestion?.Text = challenge.SoundMatcher?.Question?.ToString() ?? "";
        // This must be known before SetUpAnswers starts the loads, because ShowClip reads it when
        // the first sound arrives.
        seenPreChallenge = string.IsNullOrEmpty(challenge.PreChallengeInfo?.ToString()) && challenge.PreChallengeImage is null;
        SetUpAnswers(challenge.SoundMatcher);
        Rewire(leftAudioBtn, () => AudioClick(true));
        Rewire(rightAudioBtn, () => AudioClick(false));
        challengeButton?.Clicked.Listen(CheckResult);
        challengeButtonText?.Text = TextCheckAnswerLocalization.ToString();
        avatarContainer?.Init(challenge.Mission?.FieldAgent);
        // A sound held back behind the pre-challenge view starts when that view is closed.
        OnPreChallengeClosed += (_, _) => PlayAudio();
    }

    public void AudioClick(bool isLeft)
    {
        answerIndex = currentAudioIndex;
        // An empty list has nothing to flip to, and the remainder below would divide by zero.
        if (audioList.Count == 0)
            return;
        _flipped = true;
        answerIndex = currentAudioIndex + (isLeft ? -1 : 1);
        audioSource?.Stop();
        // Adding the count before the second remainder keeps the index from going negative. With
        // three sounds, left from 0 gives -1, then -1 + 3 = 2; right from 2 gives 3, then 0.
        currentAudioIndex = ((answerIndex % audioList.Count) + audioList.Count) % audioList.Count;
        if (audioSource is not null)
        {
            // The clip is null while its load is unfinished or after it has failed.
            audioSource.Clip = audioClips.ElementAtOrDefault(currentAudioIndex);
            audioSource.Play();
        }

        ShowPosition(currentAudioIndex + 1);
    }

    public void CheckResult()
    {
        // Several sounds can be right, and any one of them wins. With no playable sounds the list
        // is empty and the check fails.
        var right = correctAudioIndices.Contains(currentAudioIndex);
        audioSource?.Stop();
        if (right)
        {
            CompleteChallenge();
            Log.Info("Correctly Answered Sound Matcher");
            Correct?.Invoke().Forget();
            DisplayPostChallenge(_persistanceService.AddChallengePoints(Challenge, sessionPoints));
            return;
        }

        Log.Info("Incorrectly Answered Sound Matcher");
        Incorrect?.Invoke().Forget();
        DisplayFailure(null);
    }

    /// <summary>Hears of each finished load; nothing needs it yet.</summary>
    public void OnAudioClipLoaded(bool success, int ind, bool first)
    {
    }

    public void PlayAudio()
    {
        // The dialogs can call this after the list has been emptied, so the index is tested first.
        if (currentAudioIndex < 0 || currentAudioIndex >= audioList.Count)
        {
            Log.Warning($"There is no sound at position {currentAudioIndex}; its clip may have been deleted.");
            return;
        }

        if (audioSource is null)
            return;
        audioSource.Clip = audioClips.ElementAtOrDefault(currentAudioIndex);
        audioSource.Play();
    }

    /// <summary>
    /// The data passed in is not used: the failure dialog always gets an action that plays the
    /// current sound again.
    /// </summary>
    public override void DisplayFailure(ZUVModalData? data = null) => base.DisplayFailure(new ZUVModalData { right = PlayAudio });

    public void MissionExitedHandler()
    {
        StopAudioSource();
        // The empty list also makes ShowClip drop clips that finish loading after the mission was
        // left.
        audioList = [];
    }

    public void StopAudioSource()
    {
        // Letting go of the clips here, before ClearAnswers asks for unused assets to be released,
        // means this quiz no longer holds on to them.
        Array.Fill(audioClips, null);
        if (audioSource is null)
            return;
        audioSource.Stop();
        audioSource.Clip = null;
    }

    public override void ClearAnswers()
    {
        base.ClearAnswers();
        (imageFile, audioList, answerIndex, _flipped) = (new Image(), [], 0, false);
        correctAudioIndices = [];
        challengeButton?.Clicked.RemoveAllListeners();
        image?.Sprite = null;
        avatarContainer?.ClearImage();
        audioText?.Text = "";
        Memory.ReleaseUnusedAssets();
    }

    public override void OnChallengeClosed()
    {
        StopAudioSource();
        ClearAnswers();
    }

    protected override void PrepareOnCreation()
    {
        base.PrepareOnCreation();
        Incorrect = OnIncorrectAnswer;
    }

    protected override void OnStart() => Mission.Exited += MissionExitedHandler;

    protected override void DetachFromManager()
    {
        // The handler added in OnStart is taken off again, so that a detached quiz is no longer
        // called when a mission ends.
        Mission.Exited -= MissionExitedHandler;
        base.DetachFromManager();
    }

    private static void Rewire(Button? button, Action action)
    {
        // Old listeners go first, or a second InitChallenge would make one click flip two sounds.
        button?.Clicked.RemoveAllListeners();
        button?.Clicked.Listen(action);
    }

    private void SetUpAnswers(SoundMatcher? content)
    {
        soundMatcher = content;
        var answers = content?.Answers ?? [];
        // There is room for all the answers, though unplayable ones are skipped, so a position in
        // audioList always fits.
        audioClips = new AudioClip?[answers.Count];
        ShowPoints();
        image?.Color = Color.Clear;
        if (content?.Image is { } picture && image is not null)
        {
            imageFile = picture;
            LoadPicture(picture, image).Forget();
            image.Color = Color.White;
        }

        if (answers.Count == 0)
        {
            ShowMissingDataModal();
            return;
        }

        // The shuffle works on a copy and leaves the challenge's own order alone.
        var shuffled = answers.ToList();
        for (var i = 0; i < shuffled.Count - 1; i++)
        {
            // Each place takes a random entry from itself to the end. The last place has nothing
            // left to swap with, so the loop stops before it.
            var j = Dice.Between(i, shuffled.Count);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }

        foreach (var answer in shuffled)
        {
            var name = answer.Media?.Filename ?? Path.GetFileName(answer.Media?.Key) ?? "";
            // The tests run in this order because MayPlay needs the media. The extension is put in
            // lower case first, so ".MP3" passes as well.
            if (answer.Media is not { } media || !audioFileTypes.Contains(Path.GetExtension(name).ToLowerInvariant())
                || !MayPlay(media, name))
            {
                isThereInvalidAudioFile = true;
                // The names are gathered so that one dialog after the loop can list them together.
                invalidAudioFileNames += name + "\n";
                continue;
            }

            // The position counts only accepted sounds. If the shuffled order is A, B, C and A is
            // unplayable, B gets 0 and C gets 1; with C right, correctAudioIndices holds 1.
            var position = audioList.Count;
            audioList.Add(media);
            if (answer.IsCorrect)
                correctAudioIndices.Add(position);
            // The loads may finish in any order; the captured position still puts the clip in its
            // own place.
            Run(_s3Service.LoadAudioClip(media, (clip, loaded) => ClipLoaded(media, position, clip, loaded)));
        }

        if (isThereInvalidAudioFile)
            ShowUnplayable();
    }

    /// <summary>An Ogg file may hold a kind of sound that cannot be played, such as Opus, which is then listed with the others.</summary>
    private bool MayPlay(Media media, string name)
    {
        if (AudioClip.MayDecode(_s3Service.GetLocalPath(media)))
            return true;
        Log.Warning($"The sound '{name}' is not of a kind that can be played.");
        return false;
    }

    private void ClipLoaded(Media media, int position, AudioClip? clip, bool loaded)
    {
        ShowClip(media, position, clip, loaded);
        if (string.IsNullOrEmpty(Challenge.PreChallengeInfo?.ToString()) && Challenge.PreChallengeImage is null)
            OnAudioClipLoaded(loaded && clip is not null, position, position == 0);
    }

    private void ShowClip(Media media, int position, AudioClip? clip, bool loaded)
    {
        if (!loaded || clip is null)
        {
            Log.Error("Error Retrieving Audio Clip at location " + _s3Service.GetLocalPath(media) + "\n" + "DataProcessingError");
            return;
        }

        // A late clip is dropped when the quiz has been cleared or now has a shorter array.
        if (position >= audioClips.Length || audioList.Count == 0)
            return;
        clip.Name = media.Filename ?? clip.Name;
        audioClips[position] = clip;

        // A first sound that arrives after the player has flipped on must not take the place of the one flipped to.
        if (position != 0 || _flipped || audioSource is null)
            return;
        audioSource.Clip = clip;
        // Behind a pre-challenge view the clip is only put in place, and PlayAudio starts it when
        // the view closes.
        if (seenPreChallenge)
            audioSource.Play();
        ShowPosition(1);
    }

    private void ShowUnplayable()
    {
        // The names fill {0} in the message, one to a line.
        var message = string.Format(CultureInfo.InvariantCulture, ChallengeAudioNotPlayableLocalization.ToString(), invalidAudioFileNames);
        if (ZUVManager.instance?.previewModeEnabled() == true)
            message += ChallengeAudioConsultAuthorLocalization.ToString();
        var data = new ZUVModalData(TitleChallengeLocalization.ToString(), message)
        {
            type = ZUV_Modal_Type.One_Button,
            rightText = AudioChallengeMissingDataCloseLocalization.ToString(),
        };
        ZUVModalManager.Instance?.CreateModalView(data, false);
    }

    private void ShowPosition(int position) =>
        audioText?.Text = string.Format(CultureInfo.InvariantCulture, ChallengeAudioItemLocalization.ToString(), position);

    private async Task LoadPicture(Image picture, Picture into)
    {
        try
        {
            await _s3Service.LoadAssetAsImage(picture, into);
        }
        catch (Exception failure)
        {
            Log.Error("The sound matcher's picture could not be loaded: " + failure.Message);
        }
    }

    /// <summary>
    /// LosePoint deals with the point, so CheckResult leaves sessionPoints alone.
    /// </summary>
    private Task OnIncorrectAnswer() => LosePoint();
}

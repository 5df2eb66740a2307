namespace Zuv.Game.Ui;

/// <summary>A dialog's two narration buttons, for speech and for a recording, of which at most one is on.</summary>
internal readonly record struct DialogNarration(UIAnimator? Speech, UIAnimator? Recording, TTSAudioController? Player)
{
    /// <summary>Offers the recording if one is given, and speech otherwise.</summary>
    public void Choose(ZUVAudioData? recording)
    {
        if (Speech is null)
        {
            Log.Error("ttsParent is null");
            return;
        }

        if (Recording is null)
            Log.Error("ttsAudio is null");
        if (recording is null || Recording is null)
            OfferSpeech();
        else
            OfferRecording(recording);
    }

    public void OfferRecording(ZUVAudioData recording)
    {
        Player?.AudioData = recording;
        Speech?.On = false;
        Recording?.On = true;
    }

    public void OfferSpeech()
    {
        Recording?.On = false;
        Speech?.On = true;
    }

    public void Remove()
    {
        if (Speech is null)
            return;
        Speech.On = false;
        Recording?.On = false;
    }
}

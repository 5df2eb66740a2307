/*
 * Gives a checklist slot its picture, loaded in the background, and records whether it is a right
 * answer.
 */
namespace Zuv.Game.Challenges;

/// <summary>A checklist answer that is a picture.</summary>
public sealed class UI_SlotBtnImageView : UI_SlotBtnView
{
    public Picture? image;

    public void SetData(Image? picture, bool answer)
    {
        // This is set before anything can return, so the slot is still judged rightly when it has
        // no image component to show.
        isAnswer = answer;
        Object.Name = UI_WhosBestImageView.PictureName(picture) ?? Object.Name;
        if (image is null)
        {
            Log.Error("You're trying to set data by giving it an image path but the image component is null");
            return;
        }

        Load(picture, image).Forget();
    }

    private async Task Load(Image? picture, Picture into)
    {
        try
        {
            // A failed load is only logged, and the slot can still be picked.
            await _s3Service.LoadAssetAsImage(picture, into);
        }
        catch (Exception failure)
        {
            Log.Error("An answer's picture could not be loaded: " + failure.Message);
        }
    }
}

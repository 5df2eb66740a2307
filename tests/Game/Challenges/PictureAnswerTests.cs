/*
 * Checks that one failed picture in a two-choice image row does not keep the other from loading.
 * The constructor makes the storage service fail the first load and fill the picture on later
 * ones; the test then compares the sprite and the sign on both sides of the row.
 */
namespace Zuv.Tests;

public sealed class PictureAnswerTests : ChallengeScreenTest
{
    private int _loads;

    // The first picture asked for is gone; the next one arrives.
    public PictureAnswerTests() => Replace<IS3Service>().Answer("LoadAssetAsImage", arguments =>
    {
        // The counter rises on each call, the failing one included, so call one fails and call two
        // gets a sprite.
        if (_loads++ == 0 || arguments is not [_, Picture picture])
            return Task.FromException(new IOException("The picture is gone."));
        picture.Sprite = new Sprite(new Texture(2, 2));
        return Task.CompletedTask;
    });

    [Fact]
    public void A_gone_picture_shows_a_sign_in_its_place_and_leaves_the_other_picture_of_its_row_to_load()
    {
        var challenge = Prepare(Sample.Challenge(1, "Image 50/50", record => record.ImageFiftyFifty = new()
        {
            Choices = [new() { CorrectImage = new() { Key = "nature/acorn.png" }, IncorrectImage = new() { Key = "nature/pine-cone.png" } }],
        }));
        var screen = OpenScreen<UI_Image5050_Challenge>(challenge);
        Step(3);

        var row = (UI_WhosBestImageView)screen.subQuestionList[0];
        Assert.Equal((false, true), (row.firstChoice.image!.Sprite is not null, row.secondChoice.image!.Sprite is not null));
        Assert.Equal((true, false), (Sign(row.firstChoice).Active, Sign(row.secondChoice).Active));
    }

    private static SceneObject Sign(UI_ChallengeWhosBestImageView side) => side.image!.Object.Parent!.Child("Icon")!;
}

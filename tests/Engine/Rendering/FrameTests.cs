/*
 * Renders pictures, canvases and cameras off screen and compares the pixels read back with the
 * expected colours. The first tests follow a texture through decoding, reduction, release and
 * decoding again; the rest cover fills, clips, culling, flattening, cameras, vector art, shadows
 * and the handing over of a frame in parts. Rows count from the bottom in textures and in captured
 * frames but from the top in Skia bitmaps, which decides most of the coordinates here. Several
 * tests touch static state, such as the hand-over callback and the gate for decoding, which other
 * tests share.
 */
using SkiaSharp;

namespace Zuv.Tests;

public class FrameTests : CanvasTest
{
    /// <summary>
    /// Rows are given from the bottom up, so the pixel listed first, red, lies under the blue one.
    /// Each read makes a new texture, which a test can change or destroy freely.
    /// </summary>
    private static Texture RedUnderBlue => Texture.FromPixels(1, 2, [255, 0, 0, 255, 0, 0, 255, 255]);

    [Fact]
    public void Texture_rows_run_bottom_up_through_files_release_and_drawing()
    {
        var png = RedUnderBlue.EncodePng();
        using var file = SKBitmap.Decode(png);
        // A PNG begins with its top row, so the first pixel that Skia reads is the blue one.
        Assert.Equal(SKColors.Blue, file.GetPixel(0, 0));
        Assert.Null(Texture.Decode([1, 2, 3]));

        var texture = Texture.Decode(png)!;
        Step(2);
        Texture.ReleaseUnused();
        // Shows that the release did drop the pixels, so the drawing below can only come from
        // decoding the file again.
        Assert.False(texture.HoldsImage);

        var picture = Put(Screen, new(0, 0, 200, 200), new Picture { Texture = texture }).Require<Picture>();
        Assert.Equal((Red, Blue), (PixelAt(50, 5), PixelAt(50, 95)));
        // A window that starts at the top with a height of -1 turns the picture upside down, which
        // brings blue to the bottom.
        picture.Window = new Rect(0, 1, 1, -1);
        Assert.Equal(Blue, PixelAt(50, 5));
        // This is the upper pixel, which the window now shows at the bottom, so the change has to
        // reach a picture that was already drawn.
        texture.SetPixel(0, 1, Color.White);
        Assert.Equal(Color.White, PixelAt(50, 5));
        texture.DestroyNow();
        Assert.Equal(Color.Black, PixelAt(50, 5));
    }

    [Fact]
    public void A_picture_decoded_later_knows_its_size_holds_nothing_and_draws_once_shown()
    {
        // Bytes that are no picture are refused at once, not first when something is drawn.
        Assert.Null(Texture.ReadLater(Saved([1, 2, 3])));
        var texture = Texture.ReadLater(Saved(RedUnderBlue.EncodePng()))!;
        // The size is known before any pixels are held, so a layout can be made without decoding.
        Assert.Equal((1, 2, false), (texture.Width, texture.Height, texture.HoldsImage));

        Put(Screen, new(0, 0, 200, 200), new Picture { Texture = texture });
        Assert.Equal((Red, Blue), (PixelAt(50, 5), PixelAt(50, 95)));
        Assert.True(texture.HoldsImage);
    }

    [Fact]
    public void A_picture_cut_short_shows_its_first_rows_and_says_so_once_through_releases()
    {
        // Noise hardly compresses, so six tenths of the file hold roughly six tenths of the rows.
        // A plain colour could fit whole into the part that is kept.
        var noise = new byte[64 * 64 * 4];
        new Random(7).NextBytes(noise);
        // Every fourth byte is alpha; it is made opaque so that colours come back from the file
        // unchanged.
        for (var i = 3; i < noise.Length; i += 4)
            noise[i] = 255;
        var whole = Texture.FromPixels(64, 64, noise);
        var file = whole.EncodePng();
        var cut = file[..(file.Length * 6 / 10)];
        int Told() => Logged.Count(line => line.Contains("cut short"));

        Assert.NotNull(Texture.Decode(file));
        Assert.Equal(0, Told());
        var texture = Texture.Decode(cut)!;
        // Row 63 is the top one, which the file stores first and which therefore survives the cut.
        Assert.Equal((whole.GetPixel(5, 63), 1), (texture.GetPixel(5, 63), Told()));
        Step(2);
        Texture.ReleaseUnused();
        Put(Screen, new(0, 0, 64, 64), new Picture { Texture = texture });
        // Reading a pixel forces a draw, which has to decode the released texture again; the count
        // must not grow by that.
        _ = PixelAt(0, 0);
        Assert.Equal(1, Told());

        var later = Texture.ReadLater(Saved(cut))!;
        // Opening a file for later decodes nothing, so the damage is not told until the picture is
        // drawn below.
        Assert.Equal(1, Told());
        Put(Screen, new(0, 0, 64, 64), new Picture { Texture = later });
        _ = PixelAt(0, 0);
        Assert.Equal((whole.GetPixel(5, 63), 2), (later.GetPixel(5, 63), Told()));
    }

    [Fact]
    public void A_picture_reduced_as_it_is_decoded_keeps_its_shape_and_is_reduced_again_after_a_release()
    {
        var halves = new byte[40 * 20 * 4];
        for (var i = 0; i < halves.Length; i += 4)
        {
            // i / 4 is the pixel and its remainder by 40 the column: columns 0 to 19 are red and
            // the others blue.
            var left = i / 4 % 40 < 20;
            (halves[i], halves[i + 2], halves[i + 3]) = (left ? (byte)255 : (byte)0, left ? (byte)0 : (byte)255, 255);
        }

        var file = Texture.FromPixels(40, 20, halves).EncodePng();
        Assert.Equal((40, 20), (Texture.Decode(file)!.Width, Texture.Decode(file)!.Height));

        var texture = Texture.Decode(file, 10)!;
        // 40 x 20 with a longest side of 10 becomes 10 x 5. The columns read are away from the
        // middle, where red and blue may blend.
        Assert.Equal((10, 5, Red, Blue), (texture.Width, texture.Height, texture.GetPixel(1, 2), texture.GetPixel(8, 2)));
        Step(2);
        Texture.ReleaseUnused();
        Assert.False(texture.HoldsImage);

        Put(Screen, new(0, 0, 200, 200), new Picture { Texture = texture });
        Assert.Equal((Red, Blue), (PixelAt(10, 50), PixelAt(90, 50)));
        // The second decoding has to reduce as the first did, or the texture would come back at 40
        // x 20.
        Assert.Equal((10, 5, Red, Blue), (texture.Width, texture.Height, texture.GetPixel(1, 2), texture.GetPixel(8, 2)));
    }

    [Theory]
    [InlineData(1, 10, 5, 0, 0, 40, 20)]
    [InlineData(6, 5, 10, 0, 0, 20, 40)]
    [InlineData(3, 20, 10, 10, 10, 40, 20)]
    [InlineData(8, 15, 30, 10, 30, 20, 40)]
    public void A_photo_is_reduced_upright_by_its_own_decoder_to_a_longest_side_or_to_cover_an_area(
        int orientation, int width, int height, int coverWidth, int coverHeight, int uprightWidth, int uprightHeight)
    {
        // Red on the left of the file and blue on its right, which its camera held turned as the orientation says.
        var file = Photo(40, 20, orientation);
        // Covering takes the larger of the two scales, measured upright: 20 x 40 over 10 x 30
        // needs max(0.5, 0.75) and gives 15 x 30. A longest side of 10 brings 40 x 20 to 10 x 5.
        var texture = coverWidth > 0 ? Texture.DecodeToCover(file, coverWidth, coverHeight)! : Texture.Decode(file, 10)!;
        Assert.Equal((width, height), (texture.Width, texture.Height));
        Assert.Equal((uprightWidth, uprightHeight), (Texture.Decode(file)!.Width, Texture.Decode(file)!.Height));

        // The file's red left side ends up on the left for 1, on the right for 3, at the top for 6
        // and at the bottom for 8. As rows count from the bottom, the top is height - 2.
        var (redAt, blueAt) = orientation switch
        {
            1 => ((1, height / 2), (width - 2, height / 2)),
            3 => ((width - 2, height / 2), (1, height / 2)),
            6 => ((width / 2, height - 2), (width / 2, 1)),
            _ => ((width / 2, 1), (width / 2, height - 2)),
        };
        Assert.True(IsNear(Red, texture.GetPixel(redAt.Item1, redAt.Item2)), $"{texture.GetPixel(redAt.Item1, redAt.Item2)}");
        Assert.True(IsNear(Blue, texture.GetPixel(blueAt.Item1, blueAt.Item2)), $"{texture.GetPixel(blueAt.Item1, blueAt.Item2)}");
    }

    [Fact]
    public void A_reduced_photo_keeps_its_size_through_a_release_and_a_picture_decoded_later_is_reduced_for_the_screen()
    {
        var file = Photo(4000, 2000, 1);
        var texture = Texture.DecodeToCover(file, 100, 100)!;
        Step(2);
        Texture.ReleaseUnused();
        Assert.False(texture.HoldsImage);
        Put(Screen, new(0, 0, 200, 100), new Picture { Texture = texture });
        // Covering 100 x 100 from 4000 x 2000 is decided by the height, 2000 to 100, so the width
        // becomes 200; the size must be the same after decoding anew.
        Assert.Equal((200, 100), (texture.Width, texture.Height));
        Assert.True(IsNear(Red, texture.GetPixel(5, 50)) && IsNear(Blue, texture.GetPixel(195, 50)));

        // The screen is 540 x 960, which it covers at 1920 x 960.
        var later = Texture.ReadLater(Saved(file))!;
        Assert.Equal((1920, 960), (later.Width, later.Height));
        Put(Screen, new(0, 0, 200, 100), new Picture { Texture = later });
        // The size was told before anything was decoded, so the image that the draw made has to
        // match it, not the 4000 x 2000 of the file.
        Assert.Equal((later.Width, later.Height), (later.Image!.Width, later.Image.Height));
    }

    [Fact]
    public void A_png_reduced_by_less_than_half_keeps_its_own_file_rather_than_taking_the_time_to_encode_another()
    {
        using var drawn = new SKBitmap(96, 64, SKColorType.Rgba8888, SKAlphaType.Opaque);
        drawn.Erase(new SKColor(40, 120, 60));
        using var data = drawn.Encode(SKEncodedImageFormat.Png, 100);
        var file = data.ToArray();

        var texture = Texture.DecodeToCover(file, 72, 48)!;
        // 72 x 48 is three quarters of 96 x 64. The unchanged length shows that the given file is
        // what the texture keeps.
        Assert.Equal((72, 48, file.Length), (texture.Width, texture.Height, texture.FileLength));
    }

    [Theory]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Unpremul, false)]
    [InlineData(SKColorType.Rgba16161616, SKAlphaType.Opaque, false)]
    [InlineData(SKColorType.Gray8, SKAlphaType.Opaque, false)]
    [InlineData(SKColorType.Rgba16161616, SKAlphaType.Opaque, true)]
    public void A_large_png_is_reduced_as_its_rows_are_read_and_keeps_a_small_file_of_itself(
        SKColorType kind, SKAlphaType alpha, bool cutShort)
    {
        // Blocks of 8 x 8 pixels, each of its own colour and grain, and of its own alpha where there is one.
        var random = new Random(3);
        using var drawn = new SKBitmap(96, 64, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 96; x++)
            {
                // Seeding by the block's number, with 12 blocks to a row, gives all 64 pixels of a
                // block the same base colour and alpha.
                var block = new Random((x / 8) + (y / 8 * 12));
                // The grain comes from the shared generator and differs from pixel to pixel.
                // Levels run from 30 to 225 and the grain from -20 to 20, so nothing is clipped,
                // which would shift a block's mean.
                byte Grain(int level) => (byte)Math.Clamp(level + random.Next(-20, 21), 0, 255);
                var (r, g, b, a) = (block.Next(30, 226), block.Next(30, 226), block.Next(30, 226), block.Next(128, 256));
                drawn.SetPixel(x, y, new SKColor(Grain(r), Grain(g), Grain(b), alpha == SKAlphaType.Opaque ? (byte)255 : (byte)a));
            }
        }

        using var converted = new SKBitmap(96, 64, kind, alpha);
        Assert.True(drawn.CopyTo(converted, kind));
        // With all filters allowed the encoder may choose another one for each row, so reading row
        // by row has to undo whichever it meets.
        using var data = converted.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6))!;
        var file = data.ToArray();
        // The reference is decoded before the file is cut, so a cut file is still compared with
        // the full picture.
        using var whole = SKBitmap.Decode(file).Copy(SKColorType.Rgba8888);
        if (cutShort)
            file = file[..(file.Length / 2)];

        var texture = Texture.DecodeToCover(file, 12, 8)!;
        Assert.Equal((12, 8), (texture.Width, texture.Height));
        Assert.True(texture.FileLength < file.Length / 4, $"{texture.FileLength} of {file.Length}");
        // The first pass reads the pixels as first decoded; the second comes after a release and
        // so reads them from the small file that was kept.
        for (var pass = 0; pass < 2; pass++)
        {
            // The blocks in the upper half come whole from a file cut short in the middle.
            for (var y = 0; y < (cutShort ? 4 : 8); y++)
            {
                for (var x = 0; x < 12; x++)
                {
                    // From 96 x 64 to 12 x 8 is a factor of 8, so each pixel stands for one block,
                    // whose 64 pixels are listed here row by row.
                    var mean = Enumerable.Range(0, 64).Select(i => whole.GetPixel((x * 8) + (i % 8), (y * 8) + (i / 8))).ToList();
                    // The bitmap counts rows from the top and the texture from the bottom, so row
                    // y is found at 7 - y.
                    var shown = texture.GetPixel(x, 7 - y);
                    Assert.True(IsNear(Mean(mean), shown, 2), $"({x}, {y}): {shown} against {Mean(mean)}");
                }
            }

            Step(2);
            Texture.ReleaseUnused();
        }

        // The second decoding is of the small file, which is complete, so a cut file is told of
        // once over both passes.
        Assert.Equal(cutShort ? 1 : 0, Logged.Count(line => line.Contains("cut short")));
    }

    [Fact]
    public void The_game_thread_decodes_what_it_draws_while_a_worker_decodes_a_photo()
    {
        var later = Texture.ReadLater(Saved(RedUnderBlue.EncodePng()))!;
        // Taking the gate here plays the part of a worker that is busy with a photo.
        Assert.True(PictureFile.OneAtATime.Wait(0));
        var freed = 0;
        // Both the timer and the test call this, and the exchange lets only the first one release;
        // a second release would let two decodings in at once from then on.
        void Free()
        {
            if (Interlocked.Exchange(ref freed, 1) == 0)
                PictureFile.OneAtATime.Release();
        }

        // A worker's photo that would hold the game for ten seconds.
        using var worker = new Timer(_ => Free(), null, 10_000, Timeout.Infinite);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // This has to decode without waiting for the gate. If it did wait, the timer would let it
        // through after ten seconds, so the test would fail on the time limit below and not hang.
        var pixel = later.GetPixel(0, 0);
        Free();

        Assert.Equal(Red, pixel);
        Assert.True(watch.Elapsed.TotalSeconds < 5, $"{watch.Elapsed}");
    }

    [Fact]
    public void A_texture_kept_decoded_outlives_a_release_and_draws()
    {
        var texture = Texture.Decode(RedUnderBlue.EncodePng())!;
        texture.KeepDecoded();
        Step(2);
        Texture.ReleaseUnused();

        // In the other tests the same two steps and release leave no image; keeping it decoded is
        // what makes the difference.
        Assert.True(texture.HoldsImage);
        Put(Screen, new(0, 0, 200, 200), new Picture { Texture = texture });
        Assert.Equal((Red, Blue), (PixelAt(50, 5), PixelAt(50, 95)));
        Assert.Equal(Red, texture.GetPixel(0, 0));
    }

    [Theory]
    [InlineData(FillDirection.Right, 10, 50, 40, 50)]
    [InlineData(FillDirection.Down, 50, 90, 50, 60)]
    [InlineData(FillDirection.Clockwise, 95, 95, 5, 95)]
    [InlineData(FillDirection.Anticlockwise, 5, 95, 5, 5)]
    public void A_quarter_fill_draws_its_quarter(FillDirection direction, int inX, int inY, int outX, int outY)
    {
        // The square is 100 pixels wide, with y upwards. A quarter to the right ends at x = 25 and
        // a quarter down reaches from 100 to 75. The round fills start at the top, so clockwise
        // takes the upper right quarter and anticlockwise the upper left.
        Put(Screen, new(0, 0, 200, 200), new Picture { Color = Red, Fill = 0.25f, FillDirection = direction });
        Assert.Equal((Red, Color.Black), (PixelAt(inX, inY), PixelAt(outX, outY)));
    }

    [Fact]
    public void A_clip_holds_in_pixels_and_taps_until_a_canvas_overrides_it()
    {
        var disc = Put(Screen, new(0, 0, 200, 200), new Clip { Radius = 100 });
        var inner = Put(disc, new(0, 0, 400, 400), new Picture { Color = Red });
        Put(Screen, new(300, 300, 100, 100), new Picture { Color = Blue });
        // A radius of half the side makes the clip a circle, which holds (50, 50) but leaves out
        // the corner at (3, 3).
        Assert.Equal((Red, Color.Black), (PixelAt(50, 50), PixelAt(3, 3)));
        Assert.Null(Pointer.HitTest(new(3, 3)));

        inner.Add(new Canvas { OverridesOrder = true, SortOrder = 1 });
        // With an order of its own the picture escapes the clip: the corner shows, and (175, 175)
        // lies outside the disc altogether. The blue picture is there too, so red also proves the
        // higher order.
        Assert.Equal((Red, Red), (PixelAt(3, 3), PixelAt(175, 175)));
        Assert.Same(inner, Pointer.HitTest(new(175, 175))?.Object);
    }

    [Theory]
    [InlineData(250, true)]
    [InlineData(100, false)]
    public void A_culled_branch_is_passed_over_while_its_rectangle_grown_by_the_margin_is_out_of_sight(float margin, bool seen)
    {
        // The child breaks the branch's promise on purpose, to show where the walk stops.
        var branch = Put(Screen, new(-300, 0, 100, 100), new Cull { Margin = margin });
        // The branch ends at x = -200. A margin of 250 brings that to 50, on the screen, but one
        // of 100 only to -100. The child spans -20 to 80 and would be seen in both cases if the
        // walk reached it.
        var child = Put(branch, new(280, 0, 100, 100), new Picture { Color = Red });
        var middle = Canvas.ScreenArea(child.Rect).Center;
        Assert.Equal(seen ? Red : Color.Black, PixelAt((int)middle.X, (int)middle.Y));
        Assert.Equal(seen, Pointer.HitTest(middle)?.Object == child);
    }

    [Fact]
    public void A_flattened_branch_draws_as_its_parts_do_tinted_sprites_too_shows_a_change_at_once_and_its_parts_take_taps()
    {
        Spawn(new Camera { ClearColor = Color.White });
        var plain = Branch(0);
        var flattened = Branch(400);
        flattened.Add(new Flatten());
        var flat = flattened.Children[1];
        // The five points pass over the red shape, its overlap with the blue one, the blue one
        // alone and the tinted strip, relative to the branch's left edge.
        Color[] Pixels(float left) => [.. new[] { 30, 70, 110, 150, 190 }.Select(x => PixelAt((int)((left + x) * Canvas.ScreenScale), 60))];
        // Repeated over three frames, so that an image kept from one frame to the next is compared
        // as well as a fresh one.
        for (var frame = 0; frame < 3; frame++)
        {
            Step(1);
            Assert.Equal(Pixels(0), Pixels(400));
        }

        // The tint multiplies: full red, 255, under a grey of 153 gives 153. The last point, 190,
        // lies in the strip from 170 to 210.
        Assert.Equal(Color.FromBytes(153, 0, 0, 255), Pixels(400)[4]);

        // This is the blue picture, the second child. The next read is at 550 - 400 = 150, where
        // it alone is on top, with no step between that could excuse an old image.
        flat.Get<Picture>()!.Color = Red;
        Assert.Equal(Red, PixelAt((int)(550 * Canvas.ScreenScale), 60));
        Assert.Same(flat, Pointer.HitTest(Canvas.ScreenArea(flat.Rect).Center)?.Object);

        SceneObject Branch(float left)
        {
            var branch = Put(Screen, new(left, 0, 300, 300));
            Put(branch, new(20, 20, 120, 120), new Picture { Color = Red, Radius = 30, Shadow = new(Color.Black, 20, 8) });
            Put(branch, new(100, 40, 120, 120), new Picture { Color = Blue, BorderWidth = 6, BorderColor = Color.Black });
            var shade = Color.FromBytes(153, 153, 153, 255);
            Put(branch, new(170, 0, 40, 200), new Picture { Texture = Texture.FromPixels(1, 1, [255, 0, 0, 255]), Color = shade });
            return branch;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_world_canvas_is_drawn_and_hit_where_its_camera_projects_it(bool orthographic)
    {
        var camera = Spawn(new Camera { Orthographic = orthographic });
        camera.Transform.Position = new Vector3(1, 2, -10);
        camera.Transform.Angles = new Vector3(5, -5, 0);
        var card = Stage.Spawn(SceneObject.Ui("Card", new Canvas { Space = CanvasSpace.World }, new Picture { Color = Red }));
        card.Transform.LocalScale = new Vector3(0.03f);
        card.Transform.Angles = new Vector3(0, 40, 10);
        // Well away from the card's middle, so its place depends on the card's turn and scale and,
        // without orthographic projection, on perspective.
        var corner = Put(card, new(80, 80, 20, 20), new Picture { Color = Blue });

        var point = camera.WorldToScreen(corner.Transform.Position);
        Assert.True(Vector3.Distance(corner.Transform.Position, camera.ScreenToWorld(point)) < 1e-3f);
        Assert.Equal(Blue, PixelAt((int)point.X, (int)point.Y));
        Assert.Same(corner, Pointer.HitTest(point.XY())?.Object);
        // The way back from the screen to the node's own space ends near its origin, as the point
        // was projected from there.
        Assert.True(Canvas.ScreenToLocal(corner.Transform, point.XY(), out var local) && local.Length() < 0.1f);

        // Half a turn puts the card behind the camera, where it must neither be drawn nor be seen
        // mirrored.
        camera.Transform.Rotate(new Vector3(0, 180, 0));
        Assert.Empty(Sight.Visuals());
    }

    [Fact]
    public void Cameras_draw_by_depth_with_their_3D_between_backdrops_and_other_canvases()
    {
        var front = Spawn(new Camera { Depth = 1 });
        Spawn(new Camera { ClearColor = Color.White });
        var backdrop = new Canvas { Space = CanvasSpace.Camera, Camera = front, IsBackdrop = true };
        Put(Stage.Spawn(SceneObject.Ui("Over", new Canvas { Space = CanvasSpace.Camera, Camera = front })),
            new(0, 0, 20, 100), new Picture { Color = Red });
        Put(Stage.Spawn(SceneObject.Ui("Under", backdrop)), new(0, 0, 60, 100), new Picture { Color = Red });
        using var paint = new SKPaint { Color = SKColors.Blue };
        FrameRenderer.DrawSpace = (_, canvas) => canvas.DrawRect(0, 0, 20, 960, paint);

        // From left to right, the canvas over the 3D ends at pixel 10, the 3D at 20 and the
        // backdrop at 30, and beyond that the white of the camera with the lower depth shows
        // through.
        Assert.Equal([Red, Blue, Red, Color.White], [PixelAt(5, 5), PixelAt(15, 5), PixelAt(25, 5), PixelAt(35, 5)]);
        front.Enabled = false;
        Assert.Equal(Color.White, PixelAt(25, 5));
    }

    [Fact]
    public void Vector_art_is_drawn_from_pixels_of_its_size_whatever_its_size_when_it_was_enabled()
    {
        var art = Sprite.FromSvg(
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><circle cx='4' cy='4' r='3.7' fill='red'/></svg>");
        var pixels = (int)MathF.Round(250 * Canvas.ScreenScale);
        Put(Screen, new(0, 0, 250, 250), new Picture { Texture = art.ToTexture(pixels, pixels) });
        // Begins at 90 units and is then placed at 250 with its left edge at 825 - 125 = 700, so
        // pixels made for the first size would look coarse here.
        var resized = Put(Screen, new(700, 0, 90, 90), new Picture { Sprite = art });
        resized.Rect.Place(default, default, new Vector2(825, 125), new Vector2(250, 250));
        Put(Screen, new(350, 0, 250, 250), new Picture { Sprite = art });

        var frame = FrameRenderer.Capture();
        var (middle, apart) = (pixels / 2, (int)(350 * Canvas.ScreenScale));
        for (var step = 0; step < pixels; step += 2)
        {
            // One pixel from the middle row and one from the middle column of each copy. The first
            // copy, a texture made at exactly this size, is the reference.
            Color[] Across(int left) => [frame.GetPixel(left + step, middle), frame.GetPixel(left + middle, step)];
            Assert.Equal(Across(0), Across(apart));
            Assert.Equal(Across(0), Across(2 * apart));
        }
    }

    [Fact]
    public void A_still_screen_allocates_nothing_and_lays_nothing_out()
    {
        Spawn(new Camera { ClearColor = Blue });
        var art = Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><circle r='4' fill='red'/></svg>");
        var look = new Picture { Radius = 30, BottomColor = Red, BorderWidth = 4, Shadow = new(Color.Black, 20, 8) };
        var card = Put(Screen, new(0, 0, 600, 600), look, new Clip { Radius = 30 }, new ColumnLayout(), new FitContent());
        Put(card, new(0, 0, 90, 90),
            new Picture { Sprite = art, Color = Red, Fill = 0.3f, FillDirection = FillDirection.Clockwise });
        Put(card, default, new Label { Text = "A <u>grey</u> <color=red>heron</color>", OutlineWidth = 2 });
        Touches.Move(new Vector2(100, 150));
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        var canvas = surface.Canvas;
        // Made once, outside the measured frame, as creating a delegate allocates memory itself.
        Action draw = () => FrameRenderer.Draw(canvas);
        // Three frames go first, so that whatever is made on first use is there before the
        // counting begins.
        for (var i = 0; i < 3; i++)
            Runtime.Step(FrameSeconds, draw);

        var (layouts, bytes) = (Layout.Count, GC.GetAllocatedBytesForCurrentThread());
        Runtime.Step(FrameSeconds, draw);
        // The second reading is taken before the assertion runs, so memory that the assertion uses
        // is not counted.
        Assert.Equal((layouts, bytes), (Layout.Count, GC.GetAllocatedBytesForCurrentThread()));
    }

    [Theory]
    [InlineData(30, 20, 8)]
    [InlineData(0, 6, -4)]
    [InlineData(60, 2, 24)]
    [InlineData(90, 30, 0)]
    public void A_shadow_under_an_opaque_shape_looks_the_same_when_only_its_rim_is_drawn(float radius, float blur, float drop)
    {
        var shape = new Rect(40.5f, 30, 180, 120);
        var stencil = Stencil();
        // Slices of 19 leave a middle of 2 pixels in the 40-pixel stencil. The cap of 55 keeps the
        // drawn edges to 60 at most, so two of them fit the lowest box that needs it, 120 + 2 * 2
        // = 124 high.
        var (from, to) = (new Edges(19), new Edges(MathF.Min(radius + blur, 55) + 5));
        var box = Painter.ToSkia((shape with { Y = shape.Y - drop }).Inflate(blur));

        using var paint = new SKPaint { Color = SKColors.Black };
        // The default draws the whole shadow and the other only what the shape leaves open. The
        // opaque shape on top has to make the two equal in every pixel, without tolerance.
        Assert.Equal(Drawn(default), Drawn(Painter.Covered.By(shape, radius, pixel: 1)));

        SKColor[] Drawn(Painter.Covered covered)
        {
            using var surface = SKSurface.Create(new SKImageInfo(300, 260));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.White);
            canvas.Translate(0, 200);
            // Both calls share the paint, and each leaves it orange, so the shadow's colour is set
            // anew.
            paint.Color = SKColors.Black.WithAlpha(160);
            Painter.DrawSliced(canvas, stencil, from, box, to, paint, withMiddle: true, covered);
            (paint.Color, paint.IsAntialias) = (SKColors.Orange, true);
            canvas.DrawRoundRect(Painter.ToSkia(shape), radius, radius, paint);
            using var bitmap = SKBitmap.FromImage(surface.Snapshot());
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void A_shadow_is_the_same_under_an_opaque_shape_whose_middle_hides_it_and_under_one_all_but_opaque()
    {
        Spawn(new Camera { ClearColor = Color.White });
        foreach (var (radius, drop) in new[] { (30f, 8f), (0f, -6f), (50f, 30f) })
        {
            var shadow = new Shadow(Color.Black, 24, drop);
            var shape = Put(Screen, new(60, 60, 300, 200), new Picture { Color = Red, Radius = radius, Shadow = shadow });
            // Just short of opaque, so the shadow beneath cannot be left out, while its effect on
            // the colour stays far below the tolerance.
            var almost = Red.WithAlpha(0.998f);
            var picture = Put(Screen, new(460, 60, 300, 200), new Picture { Color = almost, Radius = radius, Shadow = shadow });
            var frame = FrameRenderer.Capture();
            var (left, right) = (Canvas.ScreenArea(shape.Rect), Canvas.ScreenArea(picture.Rect));
            // The 30 extra pixels on each side take in the shadow around the shape, where a seam
            // between drawn and omitted parts would show.
            for (var y = (int)left.Min.Y - 30; y < left.Max.Y + 30; y++)
            {
                for (var x = (int)left.Min.X - 30; x < left.Max.X + 30; x++)
                {
                    var (a, b) = (frame.GetPixel(x, y), frame.GetPixel(x + (int)(right.Min.X - left.Min.X), y));
                    var apart = MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
                    Assert.True(apart < 0.02f, $"{a} and {b} at {x}, {y}");
                }
            }

            // Both go before the next round, or their shadows would be under the next pair.
            shape.DestroyNow();
            picture.DestroyNow();
        }
    }

    [Fact]
    public void A_camera_pass_is_handed_over_whole_before_the_screen_which_goes_whole_with_the_frame()
    {
        var parts = 0;
        FrameRenderer.HandOver = () => parts++;
        try
        {
            var camera = Spawn(new Camera { ClearColor = Color.White });
            var seen = Stage.Spawn(SceneObject.Ui("Seen", new Canvas { Space = CanvasSpace.Camera, Camera = camera }));
            var (last, lastSeen) = (Screen, seen);
            for (var i = 0; i < 40; i++)
            {
                last = Put(Screen, new(i * 10, 0, 10, 10), new Picture { Color = Red });
                lastSeen = Put(seen, new(i * 10, 20, 10, 10), new Picture { Color = Blue });
            }

            var frame = FrameRenderer.Capture();
            Color At(SceneObject node)
            {
                var at = Canvas.ScreenArea(node.Rect).Center;
                return frame.GetPixel((int)at.X, (int)at.Y);
            }

            // The one hand-over lies between the camera's pass and the screen. Reading the last
            // picture of each canvas shows that neither lost its end through it.
            Assert.Equal((Red, Blue, 1), (At(last), At(lastSeen), parts));
        }
        finally
        {
            // The callback is static, so it is cleared even after a failed assertion; otherwise
            // other tests would keep calling this counter.
            FrameRenderer.HandOver = null;
        }
    }

    [Fact]
    public void A_screen_drawn_alone_is_handed_over_in_parts_and_draws_whole()
    {
        var parts = 0;
        FrameRenderer.HandOver = () => parts++;
        try
        {
            var last = Screen;
            for (var i = 0; i < 40; i++)
                last = Put(Screen, new(i * 10, 0, 10, 10), new Picture { Color = Red });

            var frame = FrameRenderer.Capture();
            var at = Canvas.ScreenArea(last.Rect).Center;
            // Without a camera, the same forty pictures are handed over twice on the way, and the
            // last one drawn after that is still in the frame.
            Assert.Equal((Red, 2), (frame.GetPixel((int)at.X, (int)at.Y), parts));
        }
        finally
        {
            FrameRenderer.HandOver = null;
        }
    }

    /// <summary>Soft in alpha from its middle out, as a blurred shape's stencil is.</summary>
    private static SKImage Stencil()
    {
        // Only alpha is stored, so the stencil takes its colour from the paint that it is drawn
        // with.
        using var surface = SKSurface.Create(new SKImageInfo(40, 40, SKColorType.Alpha8));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(20, 20), 20, [SKColors.Black, SKColors.Transparent],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawRect(0, 0, 40, 40, paint);
        return surface.Snapshot();
    }

    [Theory]
    [InlineData(-90, true)]
    [InlineData(90, true)]
    [InlineData(180, false)]
    public void A_picture_turned_by_a_right_angle_is_drawn_by_an_exact_turn(float degrees, bool quarter)
    {
        var probe = new MatrixProbe();
        Put(Screen, new Rect(270, 480, 400, 300), probe).Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
        // Capturing draws the probe, which sets its matrix; before that the matrix holds only its
        // default value.
        FrameRenderer.Capture();

        var matrix = probe.Matrix;
        // A quarter turn moves all scale into the skew entries, while a half turn leaves the skew
        // at zero.
        var (zeros, others) = quarter
            ? ((matrix.ScaleX, matrix.ScaleY), (matrix.SkewX, matrix.SkewY))
            : ((matrix.SkewX, matrix.SkewY), (matrix.ScaleX, matrix.ScaleY));
        // Compared without tolerance, because a turn worked out from sines and cosines in floats
        // leaves tiny remainders in place of zeros.
        Assert.Equal((0f, 0f), zeros);
        Assert.Equal(MathF.Abs(others.Item1), MathF.Abs(others.Item2));
    }

    /// <summary>A file of those bytes, of a name of its own.</summary>
    private string Saved(byte[] file)
    {
        var path = Path.Combine(DataFolder, $"{Guid.NewGuid():N}.picture");
        File.WriteAllBytes(path, file);
        return path;
    }

    /// <summary>
    /// Adds up the differences of the three colours and ignores alpha. The wide limit allows for
    /// JPEG, which does not keep colours exactly.
    /// </summary>
    private static bool IsNear(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) < 0.3f;

    /// <summary>Whether each channel, alpha too, is within that many levels of 255.</summary>
    private static bool IsNear(Color expected, Color actual, int levels) =>
        new[] { expected.R - actual.R, expected.G - actual.G, expected.B - actual.B, expected.A - actual.A }
            .All(difference => MathF.Abs(difference) * 255 <= levels + 0.01f);

    /// <summary>
    /// Averages each channel without weighing it by alpha, which holds here because alpha is the
    /// same throughout a block.
    /// </summary>
    private static Color Mean(List<SKColor> colours) => Color.FromBytes(
        (byte)Math.Round(colours.Average(c => c.Red)), (byte)Math.Round(colours.Average(c => c.Green)),
        (byte)Math.Round(colours.Average(c => c.Blue)), (byte)Math.Round(colours.Average(c => c.Alpha)));

    /// <summary>A JPEG of red beside blue, whose EXIF orientation says how the camera was held.</summary>
    private static byte[] Photo(int width, int height, int orientation)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Blue);
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, width / 2f, height, red);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 95);
        var jpeg = data.ToArray();
        // The 34 is the segment's length, with its own two bytes but without the marker before it,
        // so it has to change with any field added here.
        byte[] exif =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0"u8, .. "II"u8, 42, 0, 8, 0, 0, 0,
            1, 0, 0x12, 0x01, 3, 0, 1, 0, 0, 0, (byte)orientation, 0, 0, 0, 0, 0, 0, 0,
        ];
        // The segment goes right after the two bytes that open a JPEG, which have to stay first.
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }

    /// <summary>Keeps the matrix that it was drawn with.</summary>
    private sealed class MatrixProbe : Visual
    {
        public SKMatrix Matrix { get; private set; }

        protected internal override void Draw(Painter painter) => Matrix = painter.Canvas.TotalMatrix;
    }
}

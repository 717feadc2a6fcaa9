namespace Inkgrid.Tests.Engine;

public sealed class BakingTests
{
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Pixels that cannot be taken, at the first try, or a drawing that throws, each whole or in the first of its bands, as
    /// when the memory runs out.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public async Task A_bitmap_whose_baking_threw_is_never_baked_again(bool inBands, bool inTakingPixels)
    {
        var tries = 0;
        var picture = inTakingPixels
            ? Watched(inBands ? "kit/panel_board" : "man/05", static () => { })
            : Picture(inBands, () =>
            {
                Interlocked.Increment(ref tries);
                throw new OutOfMemoryException();
            });
        var bitmap = picture.ToBitmap(512, 512, 1, Color.White);
        if (inTakingPixels)
        {
            bitmap.TakingPixels = () =>
            {
                if (Interlocked.Increment(ref tries) == 1)
                {
                    throw new OutOfMemoryException();
                }
            };
        }

        Assert.Equal(inBands ? 4 : 1, bitmap.Bands);
        Assert.Throws<OutOfMemoryException>(() => bitmap.BakeBand(0));
        for (var band = 1; band < bitmap.Bands; band++)
        {
            bitmap.BakeBand(band);
        }

        await Task.Run(bitmap.Bake, TestContext.Current.CancellationToken).WaitAsync(Patience, TestContext.Current.CancellationToken);
        Assert.Equal(1, tries);
    }

    [Fact]
    public void A_frame_counts_as_baked_only_once_the_batches_of_every_frame_are()
    {
        using var firstBaked = new ManualResetEventSlim();
        using var firstMayTell = new ManualResetEventSlim();
        using var secondMayDraw = new ManualResetEventSlim();
        var told = 0;

        // The first batch is held once it has baked, before the frames hear of it, while the next frame hands over another.
        var oven = new Oven(batchBaked: () =>
        {
            if (Interlocked.Increment(ref told) == 1)
            {
                firstBaked.Set();
                firstMayTell.Wait();
            }
        });
        var wait = TimeSpan.FromMilliseconds(20);
        oven.Order(Picture(sliced: false, static () => throw new InvalidDataException()).ToBitmap(128, 128, 1, Color.White));
        Assert.False(oven.BakeAll(wait));
        Assert.True(firstBaked.Wait(Patience, TestContext.Current.CancellationToken));
        oven.Order(Picture(sliced: false, () =>
        {
            secondMayDraw.Wait();
            throw new InvalidDataException();
        }).ToBitmap(128, 128, 1, Color.White));
        Assert.False(oven.BakeAll(wait));

        firstMayTell.Set();
        for (var frame = 0; frame < 5; frame++)
        {
            Assert.False(oven.BakeAll(wait), "A frame was taken for baked while its bitmaps were still baking.");
        }

        secondMayDraw.Set();
        Assert.True(oven.BakeAll(Patience));
    }

    /// <summary>A page each of whose frames brings a new large picture, which takes longer to bake than a frame waits for it.</summary>
    [Fact]
    public void A_screen_that_keeps_pace_holds_a_frame_no_longer_than_it_may()
    {
        using var game = new Driver();
        using var screen = new Screen(375, 667) { KeepsPace = true };
        var slow = Watched("man/05", static () => Thread.Sleep(20));
        var (step, held) = (TimeSpan.FromMilliseconds(20), TimeSpan.Zero);
        for (var frame = 0; IsHeld(frame); frame++, held += step)
        {
            Assert.True(held < Screen.MostHeld + step, $"The screen was held for {held.TotalSeconds} s.");
            game.Time.Advance(step);
        }

        bool IsHeld(int frame)
        {
            World.Add(new Node($"{frame}").Sized(600, 600 + frame).Having(new Image(slow)));
            return screen.Render(TimeSpan.FromMilliseconds(100)).IsEmpty;
        }
    }

    /// <summary>A picture of 100 by 100 whose recording is read by <paramref name="read"/> at each baking.</summary>
    private static Sprite Picture(bool sliced, Func<Stream> read)
    {
        var header = new MemoryStream();
        using (var writer = new BinaryWriter(header, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            float[] numbers = [100, 100, .. sliced ? new float[] { 10, 10, 10, 10 } : [0, 0, 0, 0]];
            Array.ForEach(numbers, writer.Write);
        }

        var isFirst = true;
        return new Sprite("test/picture", () =>
        {
            if (!isFirst)
            {
                return read();
            }

            isFirst = false;
            return new MemoryStream(header.ToArray());
        });
    }

    /// <summary>One of the game's pictures, whose every reading for a drawing first runs <paramref name="reading"/>.</summary>
    internal static Sprite Watched(string picture, Action reading)
    {
        var isHeader = true;
        return new Sprite($"test/{picture}", () =>
        {
            if (!isHeader)
            {
                reading();
            }

            isHeader = false;
            return typeof(InkgridApp).Assembly.GetManifestResourceStream($"Assets/UIAtlas/{picture}.picture")!;
        });
    }
}

/*
 * Checks that a request for a rewarded video gets one answer, true or false, however the showing
 * ends. Ask sends a named request and adds its answer to a list that the tests compare in order.
 * The first tests use the idiom card that a playthrough shows by itself, which pays after five
 * seconds, and the last one puts in an ad service whose loading ends when the test says so.
 */
using Inkgrid.Framework.Services.Ads;

namespace Inkgrid.Tests.Framework;

public sealed class VideoTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTutorial();
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sitting_out_the_card_earns_the_reward_and_closing_it_does_not()
    {
        Ask("closed");
        game.Settle();
        // The second click must not answer the request again.
        game.DoubleClick("UIIdiomCard/Image/closebutton");

        Ask("sat out");
        game.Wait(4.9);
        Assert.Equal(["closed False"], answers);
        // A tenth of a second is left and shows as 1, so the countdown rounds up.
        Assert.Equal("1秒后获得奖励", game.TextOf("UIIdiomCard/Image/countdown"));

        game.Wait(10);
        Assert.Equal(["closed False", "sat out True"], answers);
        Assert.False(game.IsOpen<UIIdiomCard>());
    }

    [Fact]
    public void A_replaced_request_is_answered_false()
    {
        Ask("first");
        // The first request is answered false when the second takes its place, so no caller is
        // left waiting.
        Ask("second");
        game.Wait(12);
        Assert.Equal(["first False", "second True"], answers);
    }

    [Fact]
    public void A_request_made_in_an_answer_gets_a_card_of_its_own()
    {
        ThirdPartMgr.ShowRewardedAd(_ => Ask("again"));
        // The first card ends after five seconds, and its answer asks for another. That one must
        // stay open and not be closed along with the first.
        game.Wait(6);
        Assert.True(game.IsOpen<UIIdiomCard>());
        Assert.Empty(answers);
        game.Wait(5);
        Assert.Equal(["again True"], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_fails_to_load_or_closes_without_a_word_is_answered_false_once(bool loads)
    {
        var service = new SlowAds();
        // Clears the service that the playthrough set up, so that the slow one takes its place.
        ThirdPartAds.Reset();
        ThirdPartAds.Init(service);
        Ask("asked");
        Assert.Empty(answers);

        service.EndLoad(loads);
        // A failed load is answered at once. After a successful one the video is open and the
        // request still waits.
        Assert.Equal(loads, answers.Count == 0);
        service.Callbacks.RewardDidClose!("", "");
        // Comes after the close, when the request has its answer already, and must not add a true
        // to the false.
        service.Callbacks.RewardDidGiven!("", "");
        Assert.Equal(["asked False"], answers);
    }

    private void Ask(string name) => ThirdPartMgr.ShowRewardedAd(isRewarded => answers.Add($"{name} {isRewarded}"));

    private sealed class SlowAds : IAdSdk
    {
        public Action<bool> EndLoad { get; private set; } = null!;

        public AdCallbacks Callbacks { get; } = new();

        public bool IsRewardVideoReady { get; private set; }

        public string Initialize(int zone) => "";

        /// <summary>
        /// Keeps both callbacks for EndLoad, so that the test can look at the answers while the
        /// load is still under way.
        /// </summary>
        public void LoadRewardVideo(Action<string> onLoaded, Action<string, string> onFailed) => EndLoad = loads =>
        {
            // Set before the callback, which may go on to show the video and ask whether it is
            // ready.
            IsRewardVideoReady = loads;
            (loads ? onLoaded : placement => onFailed(placement, "no fill"))("");
        };

        public void ShowRewardVideo(string placement) => Callbacks.RewardDidOpen!(placement, "");

        public bool IsInterstitialReady(string placement) => false;

        public void LoadInterstitial(string placement, Action<string> onLoaded, Action<string, string> onFailed) =>
            onFailed(placement, "no fill");

        public void ShowInterstitial(string placement) => throw new NotSupportedException();
    }
}

/*
 * Opens each SDK sample scene directly at launch, taps at most one button by its label, and
 * returns the driver after a wait long enough for the result to show. Scenes without a tap are
 * drawn as they stand after that wait.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Tools;

/// <summary>The SDK's sample scenes and the house ads, brought about by taps.</summary>
public sealed class SdkSampleGallery : IGallerySection
{
    public IEnumerable<GalleryScreen> Screens() =>
    [
        Sample("sdk-main", SampleScenes.Main, "Log in"),
        Sample("sdk-ads", SampleScenes.Ads, seconds: 11),
        Sample("sdk-ad-picture", SampleScenes.Ads, "Show interstitial", 2.5f),
        Sample("sdk-ad-video", SampleScenes.Ads, "Show video", 16),
        Sample("sdk-leaderboard", SampleScenes.Leaderboard),
        Sample("sdk-notification", SampleScenes.Notification, "Send"),
        Sample("sdk-tour", SampleScenes.Tour, "Run the tour"),
        Sample("sdk-durations", SampleScenes.Durations, "Start (S)"),
        Sample("sdk-event-batch", SampleScenes.EventBatch, "Send events"),
        Sample("sdk-settings", SampleScenes.Settings),
    ];

    static GalleryScreen Sample(string name, string scene, string? tap = null, float seconds = 1) => new(name, options =>
    {
        // Launch is replaced as a whole, so launch settings in the caller's options are dropped,
        // while the other options stay.
        var driver = Driver.Start(options with { Launch = new LaunchOptions { Tester = true, Scene = scene } });
        driver.Wait(1);
        if (tap is not null)
            driver.Tap(tap);
        // Counted from the tap, on top of the second waited before it.
        driver.Wait(seconds);
        return driver;
    });
}

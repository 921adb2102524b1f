/*
 * Answers the consent and tracking questions through one shared yes-or-no sheet. Update settles
 * whether consent is required, and ShowIfRequired then asks only while CanRequestAds is false. The
 * answer lives in memory, so a new instance asks afresh.
 */
namespace Stovetide.Local;

/// <summary>
/// The consent form and the tracking question. The pretend ads gather nothing, so consent is asked only when the setting
/// "consent_debug", or a test, calls for it.
/// </summary>
public sealed class LocalConsent : IConsentForm, ITrackingPrompt
{
    public const string SheetName = "Consent";

    const float TextWidth = 520;

    bool consented;

    public Scripted Updating { get; } = new();
    public Scripted Showing { get; } = new();
    public bool IsRequired { get; set; }
    public bool CanRequestAds => consented || !IsRequired;
    public string AdvertisingId => Guid.Empty.ToString();

    /// <summary>
    /// The |= only ever turns IsRequired on, so a later request without debug devices does not undo
    /// a test's setting.
    /// </summary>
    public void Update(ConsentRequest request, Action<string?> updated) => Updating.Reply<bool>(
        answer => updated(answer.Succeeded ? null : answer.Error),
        () => IsRequired |= request.DebugDevices is not null);

    public void ShowIfRequired(Action<string?> dismissed) => Showing.Reply<bool>(form =>
    {
        // When nothing needs asking, the caller gets null, just as after an answered form.
        if (!form.Succeeded || CanRequestAds)
        {
            dismissed(form.Succeeded ? null : form.Error);
            return;
        }
        Ask(Text.Key("standin_consent_question"), yes =>
        {
            // A no also dismisses without an error, but CanRequestAds stays false, so the next
            // call asks again.
            consented = yes;
            dismissed(null);
        });
    }, () => true);

    /// <summary>
    /// Follows no script and ignores IsRequired: each call puts the question.
    /// </summary>
    public void Request(Action<TrackingStatus> answered) => Ask(
        Text.Key("standin_tracking_question"),
        yes => answered(yes ? TrackingStatus.Authorized : TrackingStatus.Denied));

    static void Ask(Phrase question, Action<bool> answered) => StandInLayer.Ask(
        SheetName, Text.Key("standin_consent_title"), Icons.Lock,
        Column(gap: 20,
            Label.Body(question, TextWidth, 42),
            Label.Caption(Text.Key("standin_consent_note"), 28).Within(TextWidth)),
        Text.Key("common_yes"), Text.Key("common_no"), answered);
}

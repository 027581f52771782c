namespace SweetShift.Desktop.Services;

/// <summary>The house advertisements collect nothing, so there is no form to show.</summary>
internal sealed class NoConsentNeeded : IConsent
{
    public bool CanRequestAds => true;

    public void Update(Action<string?> done) => done(null);

    public void ShowFormIfRequired(Action<string?> done) => done(null);
}

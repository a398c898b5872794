/*
 * Holds a single advert at a time: initAdmob loads the first, LoadAd shows it if it has loaded,
 * and a click or dismissal puts a newly loading one in its place.
 */
using Undervault.Engine.Device;

namespace QUIB.UI;

/// <summary>Keeps one advert ready, for the menu to show after a game.</summary>
public sealed class ADGPlay : Component
{
    private Interstitial? interstitial;

    /// <summary>
    /// Calling this again does nothing once an advert exists.
    /// </summary>
    public void initAdmob()
    {
        if (interstitial is null)
            Prepare();
    }

    public void LoadAd()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            Log.Info("Interstitial is not ready yet");
    }

    public void HandleAdClicked(object? sender, EventArgs args)
    {
        Prepare();
        Log.Info("HandleAdClicked event received");
    }

    public void HandleInterstitialDismissed(object? sender, EventArgs args)
    {
        Prepare();
        Log.Info("HandleInterstitialDismissed event received");
    }

    private void Prepare()
    {
        interstitial = Node.Platform.CreateInterstitial(Web.Services["advertUnitId"]);
        // The handlers are attached before Load, so that they are in place for whatever follows
        // it.
        interstitial.Clicked += HandleAdClicked;
        interstitial.Dismissed += HandleInterstitialDismissed;
        interstitial.Load();
    }
}

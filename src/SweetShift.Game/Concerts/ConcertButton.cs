/*
 * Shows one configured concert and offers it for an advertisement or diamonds. SetButton picks the
 * concert and hands Successful to the payment button as its callback; once that is called,
 * OnConcertSelected carries the index to ConcertManager, which starts the concert.
 */
namespace SweetShift.Game.Concerts;

/// <summary>One option on the concert screen. It is paid with an advertisement if it has that button, else with diamonds.</summary>
public sealed class ConcertButton : Component
{
    public const int DiamondPrice = 3;

    public static readonly GameEvent<int> OnConcertSelected = new();

    private int _index;

    public PurchaseWithRVButton? PurchaseWithRV { get; init; }

    public PurchaseWithDiamondsButton? PurchaseWithDiamonds { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required Text ConcertInfoText { get; init; }

    public void SetButton(int index)
    {
        // The index is stored in the same step, because Successful raises it later.
        var concert = GameConfig.Instance.ConcertsConfig.ConcertConfigs[_index = index];
        ConcertInfoText.Value = $"{concert.BoostLabel}\n{ConcertConfigSO.FormatTime(concert.Duration)} min";
        CanvasGroup.SetDimmed(false);
        if (PurchaseWithRV is not null)
        {
            PurchaseWithRV.SetupAd(Successful, failed: null, nameof(eAdType.Concert));
        }
        else
        {
            PurchaseWithDiamonds?.SetButton(DiamondPrice, Successful);
        }
    }

    /// <summary>
    /// Changes only the price, to 0. The concert stays the one chosen by SetButton, so call that
    /// first.
    /// </summary>
    public void SetButtonFree() => PurchaseWithDiamonds?.SetButton(0, Successful);

    public void DeactivateButton()
    {
        CanvasGroup.SetDimmed(true);
        PurchaseWithRV?.DeactivateButton();
    }

    private void Successful() => OnConcertSelected.Raise(_index);
}

/*
 * Fills the two top corners of the canvas, level and storage on the left, money and diamonds on
 * the right, and gives each a component that holds its moving parts. AddWallet makes both wallets
 * and returns the icon and text that their components need. Texts that change start empty here.
 */
namespace SweetShift.Content.Screens.Playing;

/// <summary>The level, the storage gauge and both wallets. They lie over the popups, where they are spent and filled.</summary>
internal static class StatusBar
{
    /// <summary>
    /// Both corners share these heights, so the level lines up with the money and the storage with
    /// the diamonds.
    /// </summary>
    private const float UpperRow = -84;
    private const float LowerRow = -192;

    private static readonly Vector2 GaugeSize = new(330, 72);

    public static void Build(RectTransform canvas)
    {
        var left = canvas.AddCorner(Anchors.TopLeft);
        // The stars' source is a child of the canvas, not of the corner, so its place is not tied
        // to the top left where the stars land.
        AddLevel(left, canvas.AddRect("Stars", default, new(0, 120)));
        AddStorage(left);

        var right = canvas.AddCorner(Anchors.TopRight);
        var (money, moneyText) = AddWallet(right, Icons.Money, Theme.PayMoney, UpperRow);
        right.Add(new CoinUpdater { Icon = money, TargetCoinPosition = money, AmountText = moneyText });
        var (diamond, diamondText) = AddWallet(right, Icons.Diamond, Theme.PayDiamonds, LowerRow);
        right.Add(new DiamondsUI { Icon = diamond, TargetDiamondIcon = diamond, AmountText = diamondText });
    }

    /// <summary>
    /// The icon overhangs the pill on purpose of its numbers: centred at -175 with a half width of
    /// 54 it reaches -229, while the pill ends at -185.
    /// </summary>
    private static (RectTransform Icon, Text Amount) AddWallet(RectTransform corner, Sprite icon, Color color, float y)
    {
        var pill = corner.AddPlate(new(370, 84), Theme.Paper, new(-225, y)).Rect;
        pill.AddRect("Shop", new(84, 90), new(152, 0)).Add(new CurrencyShopButton()).Dress(color, 26).AddIcon(Symbols.Plus, 48);
        return (pill.AddIcon(icon, 108, new(-175, 0)).Rect, pill.AddCaption("", 62, 204, new(-5, 0)));
    }

    private static void AddLevel(RectTransform corner, RectTransform starSource)
    {
        const int Stars = 7;
        var badge = corner.AddRect("Level", default, new(270, UpperRow));
        var bar = badge.AddBar(GaugeSize, Palette.Gold);
        var experience = badge.AddLabel("", 50, 230, new(20, 0));
        // The level number and the landing point are added inside this star, so they move along
        // with it.
        var star = badge.AddIcon(Icons.Star, 140, new(-175, 6)).Rect;
        corner.Add(new RestaurantLevelUI
        {
            Base = badge.SceneObject,
            ExperienceBar = bar,
            ExperienceText = experience,
            LevelText = star.AddLabel("", 62, 72, new(0, -6)),
            MainStar = star,
            StarTargetPos = star.AddRect("Landing", new(96)),
            Stars = starSource.AddFlyingIcons(Icons.Star, Stars),
            StarPunchTween = new(0.4f, new Vector3(0.35f), 3),
        });
    }

    private static void AddStorage(RectTransform corner)
    {
        var gauge = corner.AddRect("Storage", default, new(270, LowerRow));
        var groove = gauge.AddPlate(GaugeSize, Theme.Well).Rect;
        // Both fills lie in one groove. Premium is added second, so it covers the ordinary stock
        // where the two overlap.
        var (stock, premium) = (groove.AddFill(Palette.Mint), groove.AddFill(Palette.Lilac));
        gauge.AddIcon(Icons.Storage, 104, new(-175, 0));

        var refill = gauge.AddPlate(new(400, 72), Palette.Cherry, new(-30, -100)).Rect.Pulsing();
        refill.AddLabel("Refill the storage!", 44, 350);
        corner.Add(new StorageUI
        {
            Base = gauge.SceneObject,
            StorageSlider = stock,
            StorageSliderPremium = premium,
            StorageText = gauge.AddLabel("", 50, 230, new(20, 0)),
            PremiumIndicators = [gauge.AddIcon(Icons.Crown, 70, new(160, 26)).Rect.Tilted(-18).Pulsing(1.15f).SceneObject.Hidden()],
            RefillText = refill.SceneObject.Hidden(),
        });
    }
}

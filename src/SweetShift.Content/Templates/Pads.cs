using SweetShift.Content.Rooms;
using SweetShift.Content.Screens;
using SweetShift.Content.Screens.Widgets;

namespace SweetShift.Content.Templates;

/// <summary>What is laid on the floor for the player to walk to: pads, signs, gifts and the tutorial's marker.</summary>
public static class Pads
{
    private const float Corner = 30;

    private static readonly Vector2 Size = new(FloorPlan.PadSize);

    public static PurchaseZone Purchase()
    {
        var pad = new SceneObject("Pad");
        var canvas = pad.AddFloorCanvas(Size);
        var plate = AddPlate(canvas);
        var currencyFace = canvas.AddStretched("Currency face");
        var fill = currencyFace.AddStretched("Progress", 8).Add(new Panel { Color = Palette.Lemon, Radius = Corner - 8 });
        var rvFace = canvas.AddStretched("Advertisement face");
        rvFace.AddIcon(Icons.Video, 100, new(0, 20));
        return pad.Add(new PurchaseZone
        {
            Zone = pad.AddReleaseZone(Size - new Vector2(0.3f)),
            CoinSpendCanvas = canvas.Holder().Transform,
            InnerBG = plate,
            CurrencyZone = currencyFace.SceneObject,
            Slider = fill.Rect.Add(new Slider { Fill = fill }),
            TypeText = currencyFace.AddLabel("", 30, 156, new(0, 62)),
            TypeIcon = currencyFace.AddIcon(null, 78, new(0, 8)),
            CoinIcon = currencyFace.AddIcon(Icons.Money, 46, new(-54, -54)).SceneObject,
            DiamondIcon = currencyFace.AddIcon(Icons.Diamond, 46, new(-54, -54)).SceneObject.Hidden(),
            PriceText = currencyFace.AddLabel("", 48, 108, new(24, -54)),
            RvTimer = rvFace.AddBar(new(130, 26), Theme.PayVideo, new(0, -54)),
            RvZone = rvFace.SceneObject.Hidden(),
        });
    }

    public static PurchaseZoneLocked Locked()
    {
        var sign = new SceneObject("Locked sign");
        var canvas = sign.AddFloorCanvas(Size);
        AddPlate(canvas).Color = Theme.Disabled;
        canvas.AddIcon(Icons.Lock, 90, new(0, 30));
        canvas.AddIcon(Icons.Star, 54, new(-26, -48));
        return sign.Add(new PurchaseZoneLocked { LevelText = canvas.AddLabel("", 54, 50, new(28, -48)) });
    }

    public static RoomUnlockLevelZone LevelSign()
    {
        var sign = new SceneObject("Level sign");
        var canvas = sign.AddFloorCanvas(Size);
        AddPlate(canvas).Color = Theme.Disabled;
        return sign.Add(new RoomUnlockLevelZone { LevelText = canvas.AddLabel("", 36, 150, lines: 2) });
    }

    public static RewardSpot MoneySpot() => Spot(Props.GiftOfMoney);

    public static RewardSpot DiamondSpot() => Spot(Props.GiftOfDiamonds);

    public static HighlightController Marker()
    {
        var marker = new SceneObject("Marker");
        var visible = marker.AddChild("Base");
        var glow = new Material { IsUnlit = true, Tint = Palette.Lemon };
        visible.AddModel(Props.Ring, Up(0.04f), castsShadow: false, material: glow).Transform.LocalScale = new Vector3(1.3f);
        visible.AddChild("Arrow", Up(2), FloorPlan.CameraYaw).Bobbing(0.45f).AddModel(Props.Marker);
        return marker.Add(new HighlightController { Base = visible.Transform });
    }

    private static Panel AddPlate(RectTransform canvas) =>
        canvas.AddStretched("Plate").Add(new Panel { Radius = Corner, BorderWidth = 8, BorderColor = Color.White });

    private static RewardSpot Spot(Mesh gift)
    {
        var spot = new SceneObject("Reward spot");
        spot.AddZoneMark(Size, Theme.PayVideo, icon: null);
        var present = spot.AddChild("Gift", Up(0.15f)).Bobbing(0.2f);
        present.AddModel(gift).Add(new SimpleRotator { Speed = 70, RotationVector = Vector3.UnitY });
        present.AddChild("Sparkle", Up(0.6f)).Add(new ParticleEffect { Style = Effects.Sparkle, PlayOnEnable = true });
        spot.AddBadge(Icons.Video, Theme.PayVideo, Up(2.4f));
        spot.Add(new PopsInAndOut());
        return spot.Add(new RewardSpot { Zone = spot.AddReleaseZone(Size - new Vector2(0.5f)) });
    }
}

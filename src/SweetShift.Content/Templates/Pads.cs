/*
 * Builders for things on the floor, nearly all of them drawn on a common round disc. A public
 * method makes a root object, calls AddDisc for the canvas and its coloured plate, adds a title,
 * tag or icon through the private helpers, and gives the pieces to the component that will fill
 * them in. Texts that depend on the game are therefore created empty, and alternatives are created
 * together with one of them hidden.
 */
using SweetShift.Content.Rooms;
using SweetShift.Content.Screens;
using SweetShift.Content.Screens.Widgets;

namespace SweetShift.Content.Templates;

/// <summary>What is laid on the floor for the player to walk to: pads, signs, gifts and the tutorial's marker.</summary>
public static class Pads
{
    /// <summary>In canvas units. A pad is round so that it can be read upright whichever way its room runs.</summary>
    private const float Diameter = 226;

    /// <summary>
    /// Taken off both sides, so the coloured plate is 226 − 2 × 15 = 196 across and the white one
    /// shows round it.
    /// </summary>
    private const float Rim = 15;

    private static readonly Vector2 Size = new(FloorPlan.PadSize);

    /// <summary>At the front edge, where whoever stands on the pad does not hide it.</summary>
    private static readonly Vector2 TagPlace = new(0, -76);

    public static PurchaseZone Purchase()
    {
        var pad = new SceneObject("Pad");
        var (canvas, plate) = AddDisc(pad);
        // Two faces lie on the same disc, one for paying and one for watching an advertisement.
        // The second is hidden below, and whatever shows one should hide the other.
        var currencyFace = canvas.AddStretched("Currency face");
        var fill = currencyFace.AddPanel(plate.Rect.Size, Palette.Lemon);
        var icon = currencyFace.AddIcon(null, 98, new(0, 16));
        var title = AddTitle(currencyFace, "");
        var tag = AddTag(currencyFace);
        var rvFace = canvas.AddStretched("Advertisement face");
        rvFace.AddIcon(Icons.Video, 120, new(0, 20));
        // The coin and the diamond occupy the same place in the tag, so only one may be visible;
        // the pad starts with the coin. The zone is 0.3 smaller than the pad, so stepping on the
        // very edge does not count.
        return pad.Add(new PurchaseZone
        {
            Zone = pad.AddReleaseZone(Size - new Vector2(0.3f)),
            CoinSpendCanvas = canvas.Holder().Transform,
            InnerBG = plate,
            CurrencyZone = currencyFace.SceneObject,
            Slider = fill.Rect.Add(new Slider { Fill = fill }),
            TypeText = title,
            TypeIcon = icon,
            CoinIcon = AddTagIcon(tag, Icons.Money),
            DiamondIcon = AddTagIcon(tag, Icons.Diamond).Hidden(),
            PriceText = AddTagText(tag),
            RvTimer = rvFace.AddBar(new(150, 32), Theme.PayVideo, TagPlace),
            RvZone = rvFace.SceneObject.Hidden(),
        });
    }

    public static PurchaseZoneLocked Locked()
    {
        var sign = new SceneObject("Locked sign");
        var (canvas, _) = AddDisc(sign);
        canvas.AddIcon(Icons.Lock, 98, new(0, 16));
        // The word is fixed and the number goes into the tag, which is the only text the component
        // receives. The sign has no zone of its own.
        AddTitle(canvas, "LEVEL");
        var tag = AddTag(canvas);
        AddTagIcon(tag, Icons.Star);
        return sign.Add(new PurchaseZoneLocked { LevelText = AddTagText(tag) });
    }

    public static RoomUnlockLevelZone LevelSign()
    {
        var sign = new SceneObject("Level sign");
        return sign.Add(new RoomUnlockLevelZone { LevelText = AddDisc(sign).Canvas.AddLabel("", 50, 170, lines: 2) });
    }

    public static RewardSpot MoneySpot() => Spot(Props.GiftOfMoney);

    public static RewardSpot DiamondSpot() => Spot(Props.GiftOfDiamonds);

    public static HighlightController Marker()
    {
        var marker = new SceneObject("Marker");
        // The controller sits on the root and is handed this child, so the ring and arrow can be
        // moved or hidden without touching the controller's own object.
        var visible = marker.AddChild("Base");
        var glow = new Material { IsUnlit = true, Tint = Palette.Lemon };
        visible.AddModel(Props.Ring, Up(0.04f), castsShadow: false, material: glow).Transform.LocalScale = new Vector3(1.5f);
        // The bobbing is on the arrow alone, which leaves the ring still on the floor.
        visible.AddChild("Arrow", Up(2), FloorPlan.CameraYaw).Bobbing(0.45f).AddModel(Props.Marker);
        return marker.Add(new HighlightController { Base = visible.Transform });
    }

    /// <summary>
    /// The plate is returned as well because callers recolour it: it starts in the disabled colour,
    /// a reward spot repaints it at once, and a purchase pad passes it on as its background.
    /// </summary>
    private static (RectTransform Canvas, Panel Plate) AddDisc(SceneObject pad)
    {
        var canvas = pad.AddFloorCanvas(Size).Upright();
        canvas.AddPlate(new(Diameter), Color.White);
        return (canvas, canvas.AddPanel(new(Diameter - (2 * Rim)), Theme.Disabled));
    }

    private static Text AddTitle(RectTransform face, string title) =>
        face.AddPanel(new(186, 50), Theme.Ink, new(0, 92)).Rect.AddCaption(title, 42, 158).Tinted(Color.White);

    private static RectTransform AddTag(RectTransform face) => face.AddPlate(new(216, 78), Color.White, TagPlace).Rect;

    /// <summary>
    /// The icon lies left of the tag's middle and the text right of it. Moving or widening one
    /// means checking the other.
    /// </summary>
    private static SceneObject AddTagIcon(RectTransform tag, Sprite icon) => tag.AddIcon(icon, 68, new(-72, 2)).SceneObject;

    private static Text AddTagText(RectTransform tag) => tag.AddCaption("", 72, 132, new(28, 0));

    private static RewardSpot Spot(Mesh gift)
    {
        var spot = new SceneObject("Reward spot");
        AddDisc(spot).Plate.Color = Theme.PayVideo;
        // The gift and its sparkle both hang here and bob together, but the rotator is on the
        // gift's model alone, so the sparkle does not spin.
        var present = spot.AddChild("Gift", Up(0.15f)).Bobbing(0.2f);
        present.AddModel(gift).Add(new SimpleRotator { Speed = 70, RotationVector = Vector3.UnitY });
        present.AddChild("Sparkle", Up(0.6f)).Add(new ParticleEffect { Style = Effects.Sparkle, PlayOnEnable = true });
        spot.AddBadge(Icons.Video, Theme.PayVideo, Up(2.1f));
        // With no customer set, this only grows the spot from nothing and never shrinks it.
        spot.Add(new PopsInAndOut());
        return spot.Add(new RewardSpot { Zone = spot.AddReleaseZone(Size - new Vector2(0.5f)) });
    }
}

/*
 * Builds dressed buttons for money, diamonds, videos and plain actions. The three paying ones go
 * through AddPriced, which makes the button, its face, icon and empty label; each then adds its
 * own purchase component to the same rectangle.
 */
namespace SweetShift.Content.Screens.Widgets;

/// <summary>The three ways of paying, each in its own colour, and the button that costs nothing.</summary>
public static class PayButtons
{
    public static PurchaseCashButton AddMoneyButton(this RectTransform parent, Vector2 size, Vector2 at)
    {
        var (button, price) = parent.AddPriced("Pay money", Theme.PayMoney, Icons.Money, size, at);
        return button.Rect.Add(new PurchaseCashButton { SelfButton = button, PriceText = price });
    }

    public static PurchaseWithDiamondsButton AddDiamondButton(this RectTransform parent, Vector2 size, Vector2 at)
    {
        var (button, price) = parent.AddPriced("Pay diamonds", Theme.PayDiamonds, Icons.Diamond, size, at);
        return button.Rect.Add(new PurchaseWithDiamondsButton { SelfButton = button, PriceText = price });
    }

    public static PurchaseWithRVButton AddVideoButton(this RectTransform parent, Vector2 size, Vector2 at)
    {
        var (button, label) = parent.AddPriced("Watch", Theme.PayVideo, Icons.Video, size, at);
        // The label is fixed text here, so it is set directly and not handed over as a PriceText,
        // unlike in the other two.
        label.Value = "Watch";
        return button.Rect.Add(new PurchaseWithRVButton { SelfButton = button });
    }

    public static ExtendedButton AddPlainButton(this RectTransform parent, string text, Vector2 size, Vector2 at)
    {
        // The caption also names the object, so changing the words changes the name.
        var button = parent.AddRect(text, size, at).Add(new ExtendedButton());
        var face = button.Dress(Theme.Plain);
        // Taking 40 off the width leaves 20 on each side, and longer text shrinks to fit.
        face.AddLabel(text, face.Size.Y * 0.68f, face.Size.X - 40);
        return button;
    }

    private static (ExtendedButton Button, Text Price) AddPriced(
        this RectTransform parent, string name, Color color, Sprite icon, Vector2 size, Vector2 at)
    {
        var button = parent.AddRect(name, size, at).Add(new ExtendedButton());
        return (button, button.Dress(color).AddIconAndLabel(icon, ""));
    }
}

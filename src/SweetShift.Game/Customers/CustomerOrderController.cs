/*
 * Shows the amount left of one order in a popup, kept current by the order's own updates until the
 * panel is closed.
 */
namespace SweetShift.Game.Customers;

/// <summary>The bubble that shows what a customer is still owed.</summary>
public sealed class CustomerOrderController : Component
{
    private const float CloseDelay = 0.15f;

    private OrderData? _orderData;

    public required SceneObject OrderPopup { get; init; }

    public required Text OrderText { get; init; }

    public required Image FoodImage { get; init; }

    public void SetOrder(OrderData order)
    {
        _orderData = order;
        order.OnOrderDataUpdated += UpdateOrderText;
        FoodImage.Sprite = order.FoodType.Config().FoodIcon;
        OrderPopup.SetActive(true);
        UpdateOrderText();
    }

    public void CloseOrderPanel()
    {
        // Closing before any order does nothing. The handler goes first, so the text stays still
        // while the bubble shrinks, and the popup is switched off only when that tween completes.
        if (_orderData is not null)
        {
            _orderData.OnOrderDataUpdated -= UpdateOrderText;
            Transform.ShrinkOut().Delayed(CloseDelay).OnComplete(() => OrderPopup.SetActive(false));
        }
    }

    private void UpdateOrderText() => OrderText.Value = $"{_orderData?.AmountOwed}";
}

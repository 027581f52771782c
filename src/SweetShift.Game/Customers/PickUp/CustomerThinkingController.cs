/*
 * Cycles a popup through zero to three dots and then hides it. It runs as a routine, so
 * ActivateThinkingCloud returns at once.
 */
namespace SweetShift.Game.Customers.PickUp;

/// <summary>The cloud of dots over a customer who is making up its mind.</summary>
public sealed class CustomerThinkingController : Component
{
    private const int Passes = 2;
    private const float DotSeconds = 0.25f;

    private static readonly string[] Dots = ["", ".", "..", "..."];

    public required SceneObject OrderPopup { get; init; }

    public required Text OrderText { get; init; }

    public void ActivateThinkingCloud() => StartRoutine(ThinkingCloudRoutine());

    private IEnumerator<Wait> ThinkingCloudRoutine()
    {
        OrderPopup.SetActive(true);
        // Two passes over four texts make 8 steps of 0.25 seconds, 2 seconds in all.
        for (var i = 0; i < Passes * Dots.Length; i++)
        {
            OrderText.Value = Dots[i % Dots.Length];
            yield return Wait.Seconds(DotSeconds);
        }

        OrderPopup.SetActive(false);
    }
}

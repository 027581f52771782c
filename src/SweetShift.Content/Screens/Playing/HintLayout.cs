namespace SweetShift.Content.Screens.Playing;

/// <summary>The tutorial's hint, spoken by the chef. It sits low, clear of every popup and of whatever lies ahead of the player.</summary>
internal static class HintLayout
{
    public static void Build(RectTransform canvas)
    {
        var bottom = canvas.AddCorner(Anchors.Bottom);
        var card = bottom.AddPlate(new(940, 160), Theme.Paper, new(22, 236), 56).Rect.PoppingIn();
        card.AddPlate(new(180), Palette.Strawberry, new(-424, 0)).Rect.AddIcon(Icons.Player, 150, new(0, 4));
        bottom.Add(new TutorialUI { Label = card.SceneObject.Hidden(), HintText = card.AddCaption("", 62, 750, new(64, 0), lines: 2) });
    }
}

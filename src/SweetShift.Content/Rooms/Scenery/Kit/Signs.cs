namespace SweetShift.Content.Rooms.Scenery.Kit;

/// <summary>Words in the world.</summary>
internal static class Signs
{
    private const float CanvasUnits = 100;
    private const float BoardDepth = 0.14f;

    /// <summary>Lettering that fills <paramref name="size"/> and faces the way a model with this yaw does.</summary>
    public static void Letter(this Site site, string words, Vector2 size, Color ink, Vector3 at, float yaw = 0, Color outline = default)
    {
        var canvas = RectTransform.Create(words, size * CanvasUnits);
        canvas.LocalScale = new Vector3(1 / CanvasUnits);
        canvas.Add(new Canvas { Mode = CanvasMode.World });
        var lineHeight = size.Y * CanvasUnits / words.Split('\n').Length;
        canvas.AddStretched("Words").Add(new Text { Value = words, Size = lineHeight, Color = ink, Outline = outline });
        site.Root.AddChild("Lettering", at, yaw + 180).AddChild(canvas.SceneObject);
    }

    /// <summary>White words on a coloured board whose back is centred on <paramref name="at"/>.</summary>
    public static void Sign(this Site site, string words, Vector2 size, Color color, Vector3 at, float yaw = 0)
    {
        var board = new MeshBuilder()
            .Extrude(RoundedOutline(size + new Vector2(0.16f)), BoardDepth - 0.04f, Palette.White, Forward((BoardDepth - 0.04f) / 2))
            .Extrude(RoundedOutline(size), 0.04f, color, Forward(BoardDepth - 0.02f));
        site.Place(board.Build(), at, yaw);
        var front = at + Forward(BoardDepth + 0.02f).RotatedBy(Rotations.Yaw(yaw));
        site.Letter(words, size * new Vector2(0.88f, 0.78f), Palette.White, front, yaw, color.Darker(0.45f));
    }

    /// <summary>A sign on two legs, which stand on the floor below <paramref name="at"/>.</summary>
    public static void Signpost(this Site site, string words, Vector2 size, Color color, Vector3 at, float yaw = 0)
    {
        var legs = new MeshBuilder().Mirrored(leg => leg.Brick(new(0.12f, at.Y, 0.12f), Palette.White, new(size.X * 0.36f, 0, -0.06f)));
        site.Stand(legs.Build(), at.X, at.Z, yaw);
        site.Sign(words, size, color, at, yaw);
    }

    private static Vector2[] RoundedOutline(Vector2 size) => Outlines.Rounded(size.X, size.Y, size.Y * 0.3f, steps: 3);
}

using SweetShift.Content.Rooms;

namespace SweetShift.Content.Templates;

/// <summary>Canvases that lie in the world. A hundred of their units make one unit of the world.</summary>
public static class WorldCanvases
{
    private const float Scale = 0.01f;
    private const float FloorClearance = 0.02f;
    private const float GridYaw = 180;

    /// <summary>Flat on the floor, upright to the camera as far as the room's grid allows.</summary>
    public static RectTransform AddFloorCanvas(this SceneObject parent, Vector2 worldSize, Vector3 at = default)
    {
        var holder = parent.AddChild("Floor canvas", at + Up(FloorClearance));
        holder.Transform.Rotation = Rotations.Euler(90, GridYaw, 0);
        return AddCanvas(holder, CanvasMode.World, worldSize / Scale);
    }

    /// <summary>Turns something on a floor canvas off the room's grid, so that it reads upright on the screen.</summary>
    public static RectTransform Upright(this RectTransform rect) => rect.Tilted(GridYaw - FloorPlan.CameraYaw);

    /// <summary>Faces the camera, and is drawn over the world.</summary>
    public static RectTransform AddBillboard(this SceneObject parent, Vector3 at)
    {
        var holder = parent.AddChild("Billboard", at);
        holder.Add(new RotateCamera());
        return AddCanvas(holder, CanvasMode.WorldOverlay, new Vector2(1 / Scale));
    }

    /// <summary>The object that places a canvas. Showing, moving and scaling go through it.</summary>
    public static SceneObject Holder(this RectTransform canvas) => canvas.SceneObject.Parent ?? canvas.SceneObject;

    private static RectTransform AddCanvas(SceneObject holder, CanvasMode mode, Vector2 size)
    {
        var rect = RectTransform.Create("Canvas", size);
        rect.LocalScale = new Vector3(Scale);
        rect.Add(new Canvas { Mode = mode });
        holder.AddChild(rect.SceneObject);
        return rect;
    }
}

using SweetShift.Content.Rooms;
using static SweetShift.Game.Shell.CameraManager;

namespace SweetShift.Content.Scenes;

/// <summary>The game's cameras. They all look the same way, so the stick's up is always the screen's.</summary>
internal static class CameraRig
{
    private const float FollowLag = 0.1f;
    private const float BlendSeconds = 0.55f;

    public static void Build(SceneObject parent, Transform player)
    {
        var rig = parent.AddChild("Camera");
        var playerCamera = parent.AddCamera(default, damping: FollowLag);
        (playerCamera.Follow, playerCamera.Enabled) = (player, true);
        rig.Add(new CameraManager
        {
            MainCamera = rig.Add(new Camera { Lighting = new Lighting { Background = Palette.Grass } }),
            Brain = rig.Add(new CameraBrain { BlendSeconds = BlendSeconds }),
            Cameras = new()
            {
                [eCameras.PlayerCamera] = playerCamera,
                [eCameras.FocusCamera] = parent.AddCamera(default),
                [eCameras.SecondaryFocusCamera] = parent.AddCamera(default),

                // From well in front, so that the shelves show above the storage screen.
                [eCameras.StorageCamera] = parent.AddCamera(FloorPlan.DiningRoom.Storage.Position + At(3.4f, 5.7f)),
            },
        });
    }

    /// <summary>A camera that looks at a point, switched off.</summary>
    public static VirtualCamera AddCamera(
        this SceneObject parent, Vector3 at, float distance = FloorPlan.CameraDistance, float damping = 0) =>
        parent.AddChild("Virtual camera", at).Add(new VirtualCamera
        {
            Offset = Back(distance).RotatedBy(Rotations.Euler(FloorPlan.CameraPitch, FloorPlan.CameraYaw, 0)),
            Damping = damping,
            Enabled = false,
        });
}

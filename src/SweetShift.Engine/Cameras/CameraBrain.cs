namespace SweetShift.Engine.Cameras;

/// <summary>
/// Puts its object where the live virtual camera is, blending when another goes live. Switching it off and on cuts instead.
/// </summary>
public sealed class CameraBrain : Component, ILateUpdate
{
    private (Vector3 Position, Quaternion Rotation) _blendStart;
    private float _blendTime;

    public float BlendSeconds { get; init; } = 0.6f;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => Live is not null && _blendTime < BlendSeconds;

    public void OnLateUpdate()
    {
        if (World.Current.VirtualCameras is not [.., var newest])
        {
            return;
        }

        if (newest != Live)
        {
            _blendStart = (Transform.Position, Transform.Rotation);
            _blendTime = Live is null ? BlendSeconds : 0;
            Live = newest;
        }

        // Unscaled, so that the view arrives even under a screen that freezes the game.
        _blendTime += Time.UnscaledDelta;
        var share = IsBlending ? Ease.InOutSine.At(_blendTime / BlendSeconds) : 1;
        var (position, rotation) = newest.Frame(Time.UnscaledDelta);
        Transform.Position = Vector3.Lerp(_blendStart.Position, position, share);
        Transform.Rotation = _blendStart.Rotation.Toward(rotation, share);
    }

    protected internal override void OnEnabled() => Live = null;
}

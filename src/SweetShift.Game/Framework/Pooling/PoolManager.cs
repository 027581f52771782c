/*
 * Plays a face effect at a position with an object taken from the pool, and hands it back after a
 * fixed time.
 */
namespace SweetShift.Game.Framework.Pooling;

/// <summary>The game's pool, with the customers' two face effects.</summary>
public sealed class PoolManager : PoolManagerBase
{
    private const float FaceSeconds = 1.5f;

    public void PlayHappyVFX(Vector3 position) => PlayFace(ePoolType.HappyVFX, position);

    public void PlayAngryVFX(Vector3 position) => PlayFace(ePoolType.AngryVFX, position);

    private void PlayFace(ePoolType type, Vector3 position)
    {
        var face = Dequeue<ParticleEffect>(type, position);
        face.Play();
        // The return is timed and does not wait for the effect, so one that runs longer than 1.5
        // seconds is cut off.
        After(FaceSeconds, () => Queue(type, face.SceneObject));
    }
}

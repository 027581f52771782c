/*
 * Draws particles without storing any: the start time is the only state that changes. Play sets it
 * and registers the effect for drawing while the component runs; Draw then derives each particle's
 * age, seed and pose from the clock. Stop, which disabling also calls, forgets the start and
 * unregisters.
 */
namespace SweetShift.Engine.Particles;

/// <summary>
/// A burst or a stream of small glowing meshes. Each particle is a function of the time since <see cref="Play"/>,
/// worked out when it is drawn, so an effect costs the simulation nothing and leaves the game's randomness alone.
/// </summary>
public sealed class ParticleEffect : Component, IDrawable
{
    private static readonly Material Glow = new() { IsUnlit = true };

    private double? _startTime;

    public required ParticleStyle Style { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>
    /// A burst lasts Stagger longer than one life, because its last particles are born late.
    /// </summary>
    public bool IsPlaying => _startTime is { } start && (Style.Loops || Time.Now - start < Style.Lifetime + Style.Stagger);

    public void Play()
    {
        _startTime = Time.Now;
        if (IsRunning)
        {
            World.Current.Drawables.Add(this);
        }
    }

    public void Stop()
    {
        _startTime = null;
        World.Current.Drawables.Remove(this);
    }

    public void Draw(IMeshSink sink)
    {
        if (_startTime is not { } start || !IsPlaying)
        {
            return;
        }

        for (var i = 0; i < Style.Count; i++)
        {
            // Births are spread evenly, over a whole life when looping so that the stream stays
            // steady: 4 particles living 2 seconds start at 0, 0.5, 1 and 1.5.
            var sinceBirth = (float)(Time.Now - start) - ((Style.Loops ? Style.Lifetime : Style.Stagger) * i / Style.Count);
            var life = (int)(sinceBirth / Style.Lifetime);
            if (sinceBirth >= 0 && (Style.Loops || life == 0))
            {
                // The seed stays the same throughout one life, so the path does not jump between
                // frames, and changes with the particle, life and start time.
                var pose = Pose(seed: (uint)((start * 977) + (life * 131) + (i * 7919)), sinceBirth % Style.Lifetime);
                sink.Draw(Style.Mesh, pose, Style.Colors[i % Style.Colors.Count], Glow, rig: null, castsShadow: false);
            }
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
        else if (IsPlaying)
        {
            // Picks up a Play that came before the component was running.
            World.Current.Drawables.Add(this);
        }
    }

    protected internal override void OnDisabled() => Stop();

    private static Vector3 Noise(uint seed) => new(Hash(seed * 3), Hash((seed * 3) + 1), Hash((seed * 3) + 2));

    /// <summary>From −1 to 1.</summary>
    private static float Hash(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return ((value ^ (value >> 16)) / (uint.MaxValue / 2f)) - 1;
    }

    private Matrix4x4 Pose(uint seed, float age)
    {
        // Distance covered per unit of speed. Drag makes it level off at 1 / Drag, so with drag 2
        // a particle never gets farther than half a second's flight; gravity is not slowed.
        var travel = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        var position = (Noise(seed) * Style.Spread)
            + ((Style.Velocity + (Noise(seed + 1) * Style.Scatter)) * travel)
            + Directions.Down(Style.Gravity * age * age / 2);
        var share = age / Style.Lifetime;
        // Grows in over the first fifth of the life and shrinks away over the last quarter.
        var size = Style.Size * Ease.OutBack.At(share / 0.2f) * Ease.OutQuad.At((1 - share) / 0.25f);
        // Without spin the mesh takes the camera's rotation and so keeps facing the viewer.
        var rotation = Style.Spin > 0
            ? Rotations.Euler(Noise(seed + 2) * (180 + (Style.Spin * age)))
            : World.Current.MainCamera?.Transform.Rotation ?? Quaternion.Identity;
        return Matrix4x4.CreateScale(size * Transform.WorldScale.X)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(Transform.TransformPoint(position));
    }
}

namespace SweetShift.Desktop.Sound;

/// <summary>A voice on its way through its clip. It waits in silence until the clip has been synthesised in the background.</summary>
internal sealed class Playback(Voice voice)
{
    /// <summary>The most that loudness changes from one sample to the next: all the way in 10 ms, too slow to click.</summary>
    private const float Glide = 100f / AudioClip.SampleRate;

    private const float LowestPitch = 0.05f;

    private readonly Task<short[]> _clip =
        voice.Clip.IsSynthesised ? Task.FromResult(voice.Clip.Samples) : Task.Run(() => voice.Clip.Samples);

    private readonly float _pitch = MathF.Max(voice.Pitch, LowestPitch);
    private bool _hasStarted;
    private double _position;
    private float _gain = voice.Volume;

    public Voice Voice => voice;

    public float Volume { get; set; } = voice.Volume;

    public bool IsStopping { get; set; }

    /// <summary>Adds its next samples to a mix, and returns whether it has more.</summary>
    public bool AddTo(Span<float> mix, bool isPaused)
    {
        if (!_clip.IsCompletedSuccessfully)
        {
            return !_clip.IsCompleted && !IsStopping;
        }

        var samples = _clip.Result;
        var isHushed = isPaused || IsStopping;
        for (var i = 0; i < mix.Length && _position < samples.Length; i++)
        {
            if (isHushed && (_gain == 0 || !_hasStarted))
            {
                return !IsStopping;
            }

            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : voice.Loops ? samples[0] : 0;
            _gain += Math.Clamp((isHushed ? 0 : Volume) - _gain, -Glide, Glide);
            mix[i] += float.Lerp(samples[index], next, (float)(_position - index)) * (_gain / AudioClip.FullScale);
            (_hasStarted, _position) = (true, _position + _pitch);
            if (voice.Loops && _position >= samples.Length)
            {
                _position %= samples.Length;
            }
        }

        return _position < samples.Length;
    }
}

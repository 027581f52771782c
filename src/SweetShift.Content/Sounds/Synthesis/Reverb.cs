namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>The sound of a small, soft room: parallel echoes that lose their treble, smeared until none is heard alone.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds until the room is silent.</summary>
    public const float Tail = 1.2f;

    private const float EchoFeedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float SmearFeedback = 0.5f;

    // In samples, and prime, so that the echoes never line up into a ring.
    private readonly Delay[] _echoes = [new(1117), new(1361), new(1559), new(1801)];
    private readonly Delay[] _smears = [new(223), new(557)];

    /// <summary>Takes the next sample, and returns the room's answer without the sample itself.</summary>
    public float Answer(float sample)
    {
        var room = 0f;
        foreach (var echo in _echoes)
        {
            ref var delayed = ref echo.Advance();
            echo.Dulled += Brightness * (delayed - echo.Dulled);
            room += echo.Dulled;
            delayed = sample + EchoFeedback * echo.Dulled;
        }

        foreach (var smear in _smears)
        {
            ref var delayed = ref smear.Advance();
            var fed = room + SmearFeedback * delayed;
            room = delayed - SmearFeedback * fed;
            delayed = fed;
        }

        return room / _echoes.Length;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _line = new float[length];
        private int _place;

        public float Dulled { get; set; }

        /// <summary>The oldest sample, to be read and then replaced by the newest.</summary>
        public ref float Advance() => ref _line[_place = _place + 1 < _line.Length ? _place + 1 : 0];
    }
}

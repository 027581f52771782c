namespace SweetShift.Content.Sounds.Synthesis;

/// <summary>The sound of a small, soft room: parallel echoes that lose their treble, smeared until none is heard alone.</summary>
internal static class Reverb
{
    /// <summary>Seconds until the room is silent.</summary>
    public const float Tail = 1.2f;

    private const float EchoFeedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float SmearFeedback = 0.5f;

    // In samples, and prime, so that the echoes never line up into a ring.
    private static readonly int[] EchoDelays = [1117, 1361, 1559, 1801];
    private static readonly int[] SmearDelays = [223, 557];

    public static void Apply(Span<float> sound, float amount)
    {
        var room = new float[sound.Length];
        foreach (var delay in EchoDelays)
        {
            Echo(sound, room, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Smear(room, delay);
        }

        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] += room[i] * amount / EchoDelays.Length;
        }
    }

    private static void Echo(ReadOnlySpan<float> sound, float[] room, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, place = 0; i < sound.Length; i++, place = Next(place, delay))
        {
            ref var delayed = ref line[place];
            dulled += Brightness * (delayed - dulled);
            room[i] += dulled;
            delayed = sound[i] + EchoFeedback * dulled;
        }
    }

    private static void Smear(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = 0, place = 0; i < room.Length; i++, place = Next(place, delay))
        {
            ref var delayed = ref line[place];
            var fed = room[i] + SmearFeedback * delayed;
            room[i] = delayed - SmearFeedback * fed;
            delayed = fed;
        }
    }

    private static int Next(int place, int delay) => place + 1 < delay ? place + 1 : 0;
}

using System.Diagnostics;

namespace SweetShift.Desktop.Sound;

/// <summary>
/// A sound device that is not there: a thread of its own drains the mixer at the pace that the real one would, and drops what
/// it hears. It lets a machine without a speaker do all the work of one, with every clip synthesised and every voice mixed.
/// </summary>
public sealed class MuteSpeaker : IDisposable
{
    /// <summary>The device's stream asks for a thirtieth of a second at a time.</summary>
    private const int Chunk = AudioClip.SampleRate / 30;

    private readonly Thread _thread;
    private readonly CancellationTokenSource _closing = new();

    public MuteSpeaker()
    {
        _thread = new Thread(Drain) { IsBackground = true, Name = nameof(MuteSpeaker) };
        _thread.Start();
    }

    public Mixer Mixer { get; } = new();

    public void Dispose()
    {
        _closing.Cancel();
        _thread.Join();
        _closing.Dispose();
    }

    private void Drain()
    {
        var mix = new float[Chunk];
        var (start, heard) = (Stopwatch.GetTimestamp(), 0L);
        while (!_closing.IsCancellationRequested)
        {
            Mixer.Fill(mix);
            heard += Chunk;

            // Against the clock since the start, so that a late wake-up is made up for and the pace never drifts.
            var due = TimeSpan.FromSeconds((double)heard / AudioClip.SampleRate) - Stopwatch.GetElapsedTime(start);
            if (due > TimeSpan.Zero)
            {
                _closing.Token.WaitHandle.WaitOne(due);
            }
        }
    }
}

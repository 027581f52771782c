using System.Text;

namespace SweetShift.Desktop;

/// <summary>
/// The terminal that the game was started from. A launcher may have closed it, or sent it to a full disk or to a pipe that
/// nobody reads; a line that cannot reach it is dropped, and the game goes on as if it had been written.
/// </summary>
internal static class Terminal
{
    /// <summary>Standard output, where only the command line's help and version go.</summary>
    public static Channel Output { get; } = new(() => Console.Out);

    /// <summary>Standard error, for what the player must know.</summary>
    public static Channel Error { get; } = new(() => Console.Error);

    /// <summary>One line on standard error, or none.</summary>
    public static void Say(string line) => Error.WriteLine(line);

    /// <summary>Whether a write failed because of where the text was going rather than a fault of the program.</summary>
    private static bool IsUnreachable(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A writer for one of the two, which never throws for want of a reader. The console's own writer is looked up at each
    /// write, so that one put in its place later is used.
    /// </summary>
    public sealed class Channel(Func<TextWriter> console) : TextWriter
    {
        private Exception? _failure;

        // Looking the console up may fail as well, so this is only what it has on every system the game runs on.
        public override Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

        /// <summary>Why the first line that was lost could not be written; null while every line has arrived.</summary>
        public Exception? Failure => _failure;

        public override void Write(char value) => Try(static (writer, value) => writer.Write(value), value);

        public override void Write(char[] buffer, int index, int count) =>
            Try(static (writer, text) => writer.Write(text), new string(buffer, index, count));

        public override void Write(string? value) => Try(static (writer, value) => writer.Write(value), value);

        // Passed on whole: the console's writer takes each call under its lock, so a line from another thread stays apart.
        public override void WriteLine(string? value) => Try(static (writer, value) => writer.WriteLine(value), value);

        public override void WriteLine() => Try(static (writer, _) => writer.WriteLine(), 0);

        public override void Flush() => Try(static (writer, _) => writer.Flush(), 0);

        private void Try<T>(Action<TextWriter, T> write, T value)
        {
            try
            {
                write(console(), value);
            }
            catch (Exception exception) when (IsUnreachable(exception))
            {
                Interlocked.CompareExchange(ref _failure, exception, null);
            }
        }
    }
}

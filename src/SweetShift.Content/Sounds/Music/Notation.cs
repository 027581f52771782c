namespace SweetShift.Content.Sounds.Music;

/// <summary>A symbol of the notation, with its start and end in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double End);

/// <summary>
/// Music as text. Bars are parted by "|" or a new line, and the symbols in a bar share it evenly.
/// A "-" holds the symbol before it and a "." is a rest.
/// </summary>
internal sealed class Notation
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly List<Step> _steps = [];

    public Notation(string text)
    {
        foreach (var bar in text.Split(['|', '\n'], Tidy))
        {
            var symbols = bar.Split(' ', Tidy);
            foreach (var (index, symbol) in symbols.Index())
            {
                var end = Bars + (index + 1.0) / symbols.Length;
                if (symbol == Hold)
                {
                    _steps[^1] = _steps[^1] with { End = end };
                }
                else
                {
                    _steps.Add(new Step(symbol, Bars + (double)index / symbols.Length, end));
                }
            }

            Bars++;
        }

        _steps.RemoveAll(step => step.Symbol == Rest);
    }

    public int Bars { get; }

    public string SymbolAt(double bar) => _steps.Last(step => step.Start <= bar).Symbol;

    /// <summary>The steps, repeated to fill a number of bars.</summary>
    public IEnumerable<Step> Fill(int bars) => bars % Bars != 0
        ? throw new FormatException($"A line of {Bars} bars does not fit a section of {bars}.")
        : from repeat in Enumerable.Range(0, bars / Bars)
          from step in _steps
          select new Step(step.Symbol, step.Start + repeat * Bars, step.End + repeat * Bars);
}

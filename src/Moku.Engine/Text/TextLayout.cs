namespace MokuWorks.Engine;

/// <summary>A text with colour markup, broken into lines at some size and width.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.3f;
    const string OpenTag = "<color=";
    const string CloseTag = "</color>";
    const string NeverFirst = "，。、；：？！）》」』】”’…～~,.;:?!)%";
    const string NeverLast = "（《「『【“‘(";
    const string Pauses = "，。、；：？！,;:?!";

    readonly List<(char Letter, Color? Color)> letters = [];
    readonly List<Line> lines = [];
    bool splitsWord;

    public List<Run> Runs { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public string PlainText => string.Concat(letters.Select(each => each.Letter));

    /// <summary>The text of each line, as broken last.</summary>
    public IEnumerable<string> Lines => lines.Select(line => Slice(line.Start, line.End));

    public void Read(string markup)
    {
        letters.Clear();
        Color? color = null;
        for (var rest = markup.AsSpan(); rest.Length > 0;)
        {
            var length = 1;
            if (rest.StartsWith(CloseTag))
                (color, length) = (null, CloseTag.Length);
            else if (rest.StartsWith(OpenTag) && rest.IndexOf('>') is > 0 and var end)
                (color, length) = (Color.Parse(rest[OpenTag.Length..end]), end + 1);
            else if (rest[0] != '\r')
                letters.Add((rest[0], color));
            rest = rest[length..];
        }
    }

    /// <summary>Breaks the lines, and tells whether they stay within a box without splitting a word or a number.</summary>
    public bool Break(float fontSize, Vector2 box)
    {
        FontSize = fontSize;
        lines.Clear();
        splitsWord = false;
        for (var start = 0; start < letters.Count;)
        {
            var end = LineEnd(start, box.X);
            lines.Add(new Line(start, end, Width(start, end)));
            start = NextStart(end);
        }
        for (var row = 1; row < lines.Count; row++)
            KeepCompany(row, box.X);
        var width = lines.Count > 0 ? lines.Max(line => line.Width) : 0;
        Size = new Vector2(width, Math.Max(lines.Count, 1) * fontSize * LineHeight);

        // The air above the first line and below the last may overhang.
        return !splitsWord && Size.Y - fontSize * (LineHeight - 1) <= box.Y;
    }

    /// <summary>Places the lines at a side or corner of an area, as runs of one colour.</summary>
    public void Place(Rect area, Vector2 side)
    {
        const float BaselineBelowMiddle = 0.38f;
        Runs.Clear();
        var top = area.Center.Y + side.Y * (area.Height - Size.Y) / 2 + Size.Y / 2;
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var x = area.Center.X + side.X * (area.Width - line.Width) / 2 - line.Width / 2;
            var y = top - FontSize * ((row + 0.5f) * LineHeight + BaselineBelowMiddle);
            for (int start = line.Start, end = start + 1; end <= line.End; end++)
            {
                if (end < line.End && letters[end].Color == letters[start].Color)
                    continue;
                Runs.Add(new Run(Slice(start, end), new Vector2(x, y), letters[start].Color));
                x += Width(start, end);
                start = end;
            }
        }
    }

    int LineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Letter == '\n')
                return i;
            if (i > start && CanBreakBetween(letters[i - 1].Letter, letters[i].Letter))
                lastBreak = i;
            width += Fonts.Advance(letters[i].Letter) * FontSize;
            if (width <= maxWidth + 0.01f || i == start)
                continue;
            splitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    // A paragraph should not end on a word or two of its own. The line before gives its last line company: from its last pause
    // when that leaves both lines a fair length, else as much as makes the two lines even.
    void KeepCompany(int row, float maxWidth)
    {
        const float Short = 0.25f;
        var (before, last) = (lines[row - 1], lines[row]);
        var endsParagraph = last.End == letters.Count || letters[last.End].Letter == '\n';
        if (!endsParagraph || letters[before.End].Letter == '\n' || last.Width >= Short * maxWidth)
            return;

        var (best, bestGap, atPause) = (-1, float.MaxValue, false);
        for (var cut = before.Start + 1; cut < before.End; cut++)
        {
            if (!CanBreakBetween(letters[cut - 1].Letter, letters[cut].Letter))
                continue;
            var (first, second) = (Width(before.Start, cut), Width(NextStart(cut), last.End));
            if (second > maxWidth + 0.01f || first < Short * maxWidth)
                continue;
            var isPause = Pauses.Contains(letters[cut - 1].Letter);
            var gap = Math.Abs(first - second);
            if (isPause ? !atPause || cut > best : !atPause && gap < bestGap)
                (best, bestGap, atPause) = (cut, gap, isPause);
        }
        if (best < 0)
            return;
        lines[row - 1] = new Line(before.Start, best, Width(before.Start, best));
        lines[row] = new Line(NextStart(best), last.End, Width(NextStart(best), last.End));
    }

    int NextStart(int end) => end < letters.Count && letters[end].Letter is '\n' or ' ' ? end + 1 : end;

    static bool CanBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(before is > ' ' and <= '~' && after is > ' ' and <= '~');

    float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Fonts.Advance(letters[i].Letter);
        return width * FontSize;
    }

    string Slice(int start, int end) => string.Create(end - start, (letters, start), static (text, from) =>
    {
        for (var i = 0; i < text.Length; i++)
            text[i] = from.letters[from.start + i].Letter;
    });

    /// <summary>A stretch of one line in one colour, from the left end of its baseline.</summary>
    public readonly record struct Run(string Text, Vector2 Origin, Color? Color);

    readonly record struct Line(int Start, int End, float Width);
}

/*
 * Turns the text of a path's data into points and curves on a PathBuilder, which makes the
 * records. Read gathers numbers until the current command has enough, and Execute then draws with
 * them and moves the current point. A move, a close or the end of the text hands the finished
 * subpath to the builder. The current point, last control point and pending restart carry over
 * from command to command and Read does not reset them, so each path needs a fresh reader.
 */
namespace HueGarden.Game.Shapes;

/// <summary>Runs the commands of one path element. Arcs move the current point but draw nothing.</summary>
internal struct PathDataReader(PathBuilder builder)
{
    /// <summary>
    /// At most seven are ever held: an unfinished arc leaves six, and the next number completes any
    /// command.
    /// </summary>
    private const int MaxArguments = 10;

    private enum Curve { None, Cubic, Quadratic }

    private char command;
    private bool relative;
    private Vector2 current;
    private Vector2 lastControl;
    private Curve lastCurve;

    // Set by Z. It becomes a point only if drawing goes on without a move, so that Z alone starts no record.
    private Vector2? closedAt;

    public void Read(ReadOnlySpan<char> data, in SvgAttrib level)
    {
        Span<float> args = stackalloc float[MaxArguments];
        int count = 0;
        for (int at = 0; SvgNumbers.SkipSeparators(data, ref at);)
        {
            char c = data[at];
            if (SvgNumbers.IsNumberCharacter(c))
            {
                // An arc's two flags are single digits that need no separator.
                bool isFlag = command == 'a' && count is 3 or 4 && c is '0' or '1';
                // "a5 5 0 0110 10" gives 5, 5, 0, 0, 1, 10, 10.
                args[count++] = isFlag ? data[at++] - '0' : SvgNumbers.ReadItem(data, ref at);
                if (count >= GetArgsPerElement(command))
                {
                    Execute(args[..count]);
                    // The command stays in force, so "L1 2 3 4" draws two lines, and further pairs
                    // after a move are lines as well.
                    count = 0;
                }
                continue;
            }

            at++;
            relative = char.IsAsciiLetterLower(c);
            command = char.IsAsciiLetter(c) ? char.ToLowerInvariant(c) : default;
            if (command is 'm' or 'z')
            {
                EndSubpath(level, closed: command == 'z');
                count = 0;
            }
        }
        builder.SvgCreatePath(level, closed: false);
    }

    private static int GetArgsPerElement(char command) => command switch
    {
        'h' or 'v' => 1,
        'm' or 'l' or 't' => 2,
        's' or 'q' => 4,
        'c' => 6,
        'a' => 7,
        _ => 0,
    };

    private void EndSubpath(in SvgAttrib level, bool closed)
    {
        // Start must be read before SvgCreatePath empties the builder. On a second Z in a row it
        // is null, and the earlier closing point is kept.
        closedAt = closed ? builder.Start ?? closedAt : null;
        // After "M1 1 L5 1 Z" the current point is (1, 1), so "l2 2" then draws from there to (3,
        // 3).
        current = closedAt ?? current;
        lastCurve = Curve.None;
        builder.SvgCreatePath(level, closed);
    }

    private void Execute(ReadOnlySpan<float> args)
    {
        switch (command)
        {
            case 'm' or 'l': PathLineTo(Point(args, 0)); break;
            case 'h': PathHLineTo(args[0]); break;
            case 'v': PathVLineTo(args[0]); break;
            case 'c': PathCubicBezTo(Point(args, 0), Point(args, 2), Point(args, 4)); break;
            case 's': PathCubicBezShortTo(Point(args, 0), Point(args, 2)); break;
            case 'q': PathQuadBezTo(Point(args, 0), Point(args, 2)); break;
            case 't': PathQuadBezShortTo(Point(args, 0)); break;
            case 'a': Arrive(Point(args, 5)); break;
            // An unknown letter needs no arguments, so each number after it runs at once. Two are
            // there only if the command before left some over: "L5 B6" moves to (5, 6).
            case var _ when args is [.., var x, var y]: Arrive(new Vector2(x, y)); break;
        }
    }

    private readonly Vector2 Point(ReadOnlySpan<float> args, int index) =>
        new Vector2(args[index], args[index + 1]) + (relative ? current : Vector2.Zero);

    /// <summary>
    /// Mirrors the last control point through the current point: (8, 4) about (10, 0) gives (12,
    /// -4). After anything but a curve of the same kind, the current point itself serves.
    /// </summary>
    private readonly Vector2 SmoothControl(Curve kind) => lastCurve == kind ? 2 * current - lastControl : current;

    private void PathLineTo(Vector2 end)
    {
        ResumeAfterClose();
        builder.SvgPathPoint(end);
        Arrive(end);
    }

    private void PathHLineTo(float x) => PathLineTo(current with { X = relative ? current.X + x : x });

    private void PathVLineTo(float y) => PathLineTo(current with { Y = relative ? current.Y + y : y });

    private void PathCubicBezTo(Vector2 control1, Vector2 control2, Vector2 end)
    {
        ResumeAfterClose();
        builder.CubicBez(current, control1, control2, end);
        Arrive(end, Curve.Cubic, control2);
    }

    private void PathCubicBezShortTo(Vector2 control2, Vector2 end) => PathCubicBezTo(SmoothControl(Curve.Cubic), control2, end);

    private void PathQuadBezTo(Vector2 control, Vector2 end)
    {
        ResumeAfterClose();
        builder.QuadBez(current, control, end);
        Arrive(end, Curve.Quadratic, control);
    }

    private void PathQuadBezShortTo(Vector2 end) => PathQuadBezTo(SmoothControl(Curve.Quadratic), end);

    /// <summary>
    /// Has to run before a line or curve is added, since the builder does not add a curve's start
    /// itself.
    /// </summary>
    private void ResumeAfterClose()
    {
        if (closedAt is { } start)
            builder.SvgPathPoint(start);
        closedAt = null;
    }

    private void Arrive(Vector2 point, Curve by = Curve.None, Vector2 control = default) =>
        (current, lastCurve, lastControl) = (point, by, control);
}

using System.Text.RegularExpressions;
using HueGarden.Game;
using HueGarden.Game.Look;

namespace HueGarden.Tests.Playthrough;

/// <summary>Reads the game's source, so that names on paths which no other test takes are checked too.</summary>
public sealed partial class TermAndSoundTests
{
    private static readonly string Source = string.Join('\n',
        Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) != nameof(Sounds))
            .SelectMany(File.ReadLines).Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)));

    /// <summary>Names that the source puts together from a stem and a number, with how many it counts to.</summary>
    private static readonly Dictionary<string, int> Numbered = new() { ["Greeting"] = 15, ["Loading_User"] = 5, ["_loop"] = 3 };

    public static TheoryData<string> Languages => [.. Resources.Texts("en").Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTermInUseHasATextAndEveryTextIsInUse(string language)
    {
        var texts = StringTable.Parse(Resources.Read($"texts/{language}.json"));

        AssertSame(texts.Keys, Names(TermUse()));
        Assert.DoesNotContain(texts, entry => string.IsNullOrWhiteSpace(entry.Value));
    }

    [Fact]
    public void EverySoundInUseExistsAndEverySoundIsInUse() => AssertSame(Sounds.Ids, Names(SoundUse()));

    // A new way of handing over a term or a sound has to be added to these, or its names count as unused.
    [GeneratedRegex("""
        [tT]exts\[(?<names>[^\]]*)\]
        | \b(?:Explain|TellError|Tell|SetLoadingText\w*|Choice)\((?<names>(?:FormattableString\.Invariant\()?[^;=()\n]*)
        | \bShowTrouble\([^,]*,(?<names>[^,]*,[^,]*)
        | \b(?:LocalizationKey|\w*Term)\ =\ (?<names>"\w+")
        | (?<names>"(?:Cat|Tab|Menu|Loading|Tutorial|RateBox)_\w+" | "\w+Shared" | "No\w+(?:Address|Page)")
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TermUse();

    [GeneratedRegex("""
        \b[sS]ound\.(?:Play|Stop)\((?<names>[^;\n]*)
        | \b(?:Show|ShowTrouble|ShowNoConnection)\((?<names>"\w+")
        | \w*Sound\w*\ =\ (?<names>"\w+")
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex SoundUse();

    [GeneratedRegex("""\$"(?<stem>\w+)\{|"(?<name>\w+)["]""")]
    private static partial Regex Literal();

    private static HashSet<string> Names(Regex use) =>
    [
        .. use.Matches(Source).SelectMany(match => Literal().Matches(match.Groups["names"].Value)).SelectMany(literal =>
            literal.Groups["stem"] is { Success: true, Value: var stem } ? Enumerable.Range(1, Numbered[stem]).Select(number => $"{stem}{number}") : [literal.Groups["name"].Value]),
    ];

    private static void AssertSame(IEnumerable<string> defined, HashSet<string> used)
    {
        string missing = string.Join(' ', used.Except(defined)), unused = string.Join(' ', defined.Except(used));
        Assert.True(missing + unused == "", $"Missing: {missing}\nUnused: {unused}");
    }
}

/*
 * Loads settings from JSON and rejects bad values before they are used. Read has Parse turn the
 * text into a Settings object, then tests members in a fixed order and stops at the first problem.
 * The test methods return null for a good value, or the end of a sentence that Check completes
 * with the path and member name.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using HueGarden.Engine;
using HueGarden.Game.Shell;

namespace HueGarden.Desktop;

/// <summary>Reads settings.json. Its complaints name a setting but never show its value, which may be a secret.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";
    private const int KeyBytes = 16;

    /// <summary>
    /// Comments and trailing commas are tolerated, but unknown members, repeated members and nulls
    /// for non-nullable ones make the deserializer throw, so a misspelt name is reported instead of
    /// ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="StartupException">The file is missing, is not JSON, or has an unknown or bad member.</exception>
    public static Settings Read(string path)
    {
        var settings = Parse(path);
        Check(nameof(settings.ContentServer), AddressProblem(settings.ContentServer));
        Check(nameof(settings.ContentKey), KeyProblem(settings.ContentKey));
        // A path that ends in a separator has no file name, and "." or ".." trims to nothing, so
        // all three are refused, while "saves/garden.db" passes.
        Check(nameof(settings.DatabaseFile), Path.GetFileName(settings.DatabaseFile).Trim('.', ' ').Length == 0 ? "must name a file" : null);
        Check(nameof(settings.StorePage), AddressProblem(settings.StorePage));
        Check(nameof(settings.HelpPage), AddressProblem(settings.HelpPage));
        Check(nameof(settings.ProbePage), AddressProblem(settings.ProbePage));
        Check(nameof(settings.AdvertUnitId), AddressProblem(settings.AdvertUnitId));
        Check(nameof(settings.SupportMail), MailProblem(settings.SupportMail));
        Check(nameof(settings.FeedbackMail), MailProblem(settings.FeedbackMail));
        return settings;

        void Check(string member, string? problem)
        {
            if (problem is not null) throw new StartupException($"{path}: \"{member}\" {problem}.");
        }
    }

    internal static string? AddressProblem(string address) =>
        address.Length == 0 || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            ? null
            : "must be an http or https address, or empty";

    /// <summary>
    /// Length is counted in UTF-8 bytes, so eight two-byte letters are enough; an empty key is
    /// refused, unlike an empty address.
    /// </summary>
    internal static string? KeyProblem(string key) => Encoding.UTF8.GetByteCount(key) >= KeyBytes ? null : $"must have at least {KeyBytes} characters";

    /// <summary>
    /// Splitting must give exactly two non-empty parts: "a@b" passes, "a@" and "a@b@c" do not.
    /// </summary>
    private static string? MailProblem(string address) =>
        address.Length == 0 || address.Split('@') is [{ Length: > 0 }, { Length: > 0 }] ? null : "must be a mail address, or empty";

    private static Settings Parse(string path)
    {
        try
        {
            // A file that holds only the JSON literal null deserializes to null without an error.
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Strict) ?? throw new StartupException($"{path} holds no settings.");
        }
        catch (JsonException error)
        {
            // A fault of syntax is the reader's, and comes wrapped.
            string problem = error.InnerException is JsonException || error.Path is not ['$', '.', .. var member]
                ? "this is not a JSON object of settings"
                : $"\"{member}\" is not a setting, is given twice, or has a value of the wrong kind";
            // LineNumber counts from zero, so one is added to match what a text editor shows.
            throw new StartupException($"{path}, line {error.LineNumber + 1}: {problem}.");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            throw new StartupException($"The settings cannot be read: {error.Message}");
        }
    }
}

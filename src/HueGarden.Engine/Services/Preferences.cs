/*
 * Keeps string settings in memory and stores them as one JSON file. The base class turns numbers
 * and flags into culture-independent text on top of three abstract methods, so both stores share
 * the same typed access. The constructor loads the file; setters only mark a change, and a later
 * save writes the whole set. The nested store holds no values of its own but writes to the outer
 * one, adding a hash beside each value. Nothing here locks, so calls must come one at a time.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace HueGarden.Engine;

/// <summary>Typed access to stored values. A missing or unreadable value gives the fallback.</summary>
public abstract class PreferenceStore
{
    public abstract string? Get(string key);

    public abstract void SetString(string key, string value);

    public abstract void Delete(string key);

    public bool Has(string key) => Get(key) is not null;

    public string GetString(string key, string fallback = "") => Get(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => int.TryParse(Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// Infinity and NaN would parse as floats, so they are turned away here and give the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Get(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    /// <summary>
    /// Missing or non-numeric text, "true" included, counts as false; any integer but 0 is true.
    /// </summary>
    public bool GetBool(string key) => GetInt(key) != 0;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
}

/// <summary>Small settings that outlive the run. They are saved at the end of the frame that changed them.</summary>
public sealed class Preferences : PreferenceStore
{
    public const string FileName = "preferences.json";
    private const double RetrySeconds = 5;

    private readonly DataFolder files;
    private readonly EngineLog log;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private bool changed;
    private double nextAttempt;

    public Preferences(DataFolder files, EngineLog log)
    {
        (this.files, this.log) = (files, log);
        Secure = new SecureStore(this);
        Load();
    }

    /// <summary>The same values, each written with a companion hash.</summary>
    public PreferenceStore Secure { get; }

    public override string? Get(string key) => values.GetValueOrDefault(key);

    public override void SetString(string key, string value)
    {
        // Must be compared before the assignment. Setting the same value again causes no write,
        // and |= keeps an earlier change that is still unsaved.
        changed |= Get(key) != value;
        values[key] = value;
    }

    public override void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes any changes now. A failure is logged, and they stay to be written later.</summary>
    public void Save()
    {
        if (!changed) return;
        try
        {
            files.Write(FileName, ToJson());
            // Reached only when the write succeeded; after a file error the flag stays up, so a
            // later call tries again.
            changed = false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    internal void SaveIfDue(double now)
    {
        // A save that fails at 10 seconds sets the next attempt to 15, so a lasting error does not
        // hit the disk and the log every frame. Calling Save directly ignores this wait.
        if (!changed || now < nextAttempt) return;
        Save();
        if (changed) nextAttempt = now + RetrySeconds;
    }

    private byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        // The writer is disposed before the bytes are taken, since that flushes what it still
        // holds.
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) json.WriteString(key, value);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    private void Load()
    {
        string path = files.PathOf(FileName);
        if (!File.Exists(path)) return;
        try
        {
            // Parse finishes its table before anything is copied, so a damaged file adds nothing.
            // Filling values directly leaves changed false, as what was just read needs no saving.
            foreach (var (key, value) in StringTable.Parse(File.ReadAllBytes(path))) values[key] = value;
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            log.Error($"The preferences are unreadable and have been set aside: {error.Message}");
            SetAside(path);
        }
    }

    private void SetAside(string path)
    {
        try
        {
            // Keeps the bad file under another name, replacing an earlier one, so that the next
            // save does not overwrite it. If the move fails, that is logged and the run still
            // starts, with empty settings.
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            log.Error(error.Message);
        }
    }

    private sealed class SecureStore(Preferences plain) : PreferenceStore
    {
        private const string HashSuffix = "_hash";

        public override string? Get(string key) => plain.Get(key);

        public override void SetString(string key, string value)
        {
            plain.SetString(key, value);
            // The key is part of the hashed text, "coins=5" for instance, so equal values under
            // different keys get different hashes. The hash is an ordinary entry and is saved
            // along with its value.
            plain.SetString(key + HashSuffix, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{key}={value}"))));
        }

        public override void Delete(string key)
        {
            plain.Delete(key);
            plain.Delete(key + HashSuffix);
        }
    }
}

/*
 * Loads the operator's settings from the data folder and keeps the last set that passed its
 * checks. Each call to Read goes to the disk, so an edit takes effect without a restart. When
 * reading fails, it logs a warning and returns lastGood, which starts out as the defaults.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringbound.Backend;

/// <summary>Reads the settings anew for every script. A file that is broken, or being saved, leaves the last good ones in force.</summary>
internal sealed class ScriptSettingsFile
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    readonly string path;
    readonly ILogger log;
    ScriptSettings lastGood = new();

    public ScriptSettingsFile(ServiceOptions options, ILogger<ScriptSettingsFile> log)
    {
        (path, this.log) = (Path.Combine(options.DataDir, ScriptSettings.FileName), log);
        Read();
    }

    public ScriptSettings Read()
    {
        try
        {
            // A missing file is not a failure: it puts the defaults back in force, even after
            // other settings were read.
            var settings = File.Exists(path) ? JsonSerializer.Deserialize<ScriptSettings>(File.ReadAllText(path), Json) : new ScriptSettings();
            // RespectNullableAnnotations does not look inside arrays, so a null element is caught
            // here, as is a file that holds only null.
            if (settings is null || settings.AcceptedVersions.Concat(settings.BannedDevices).Any(line => line is null))
                throw new JsonException("null is not a setting.");
            lastGood = settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{Path} is ignored: {Reason}", path, error.Message);
        }
        return lastGood;
    }
}

using System.Text.Json.Serialization;

namespace DayJob.Desktop.Window;

/// <summary>
/// The file's reader and writer made at build time: read by reflection, the settings cost the start
/// tens of milliseconds of compiling before the window could open.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(PlayerSettings))]
sealed partial class PlayerSettingsJson : JsonSerializerContext;

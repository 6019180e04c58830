using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fichas.Game.Services;

/// <summary>How the settings file is read and written, generated at build time so a trimmed, precompiled build needs no reflection.</summary>
/// <remarks>
/// The generated reader sets every init-only property, to its type's default when the file leaves it out: the
/// settings' properties are settable so that a value the file does not name keeps the record's own default.
/// </remarks>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    WriteIndented = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;

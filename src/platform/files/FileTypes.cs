using System.Text.Json;
using System.Text.Json.Serialization;
using SaveRecord = Tumbelin.Game.Services.Qel_SaveLoad.SendSaveData;

namespace Tumbelin.Platform;

/// <summary>
/// Every type that the data folder's JSON files hold. Lenient, since people edit some of these files by hand. A file of
/// a new type needs a line here; the lists of objects take an entry kept as it was beside the records of this version.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(PlatformSettings))]
[JsonSerializable(typeof(AuthUser))]
[JsonSerializable(typeof(SaveRecord))]
[JsonSerializable(typeof(LocalStore.Payment))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(List<JsonElement>))]
[JsonSerializable(typeof(List<object>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
sealed partial class FileTypes : JsonSerializerContext;

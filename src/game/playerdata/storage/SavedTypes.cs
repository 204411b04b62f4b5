using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>Every type that a record's member can have. A member of a new type needs a line here.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true,
    Converters = [typeof(BigIntegerConverter), typeof(NamedCounts<CostumeType>), typeof(NamedCounts<LogCountType>)])]
[JsonSerializable(typeof(Language))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<(int, int)>))]
[JsonSerializable(typeof(Dictionary<int, bool>))]
[JsonSerializable(typeof(Dictionary<int, long>))]
[JsonSerializable(typeof(Dictionary<int, BigInteger>))]
[JsonSerializable(typeof(Dictionary<int, List<int>>))]
[JsonSerializable(typeof(Dictionary<int, Dictionary<int, int>>))]
[JsonSerializable(typeof(Dictionary<int, (int, int)>))]
[JsonSerializable(typeof(Dictionary<int, (int, long)>))]
[JsonSerializable(typeof(Dictionary<int, (int, BigInteger)>))]
[JsonSerializable(typeof(Dictionary<int, (int, E_Stage_Concept)>))]
[JsonSerializable(typeof(Dictionary<int, CostumeUserData>))]
[JsonSerializable(typeof(Dictionary<int, UserPurchaseData>))]
[JsonSerializable(typeof(Dictionary<int, UserData.StageFirstOpenData>))]
[JsonSerializable(typeof(Dictionary<int, UserStageData.remainMoney>))]
[JsonSerializable(typeof(Dictionary<CostumeType, int>))]
[JsonSerializable(typeof(Dictionary<LogCountType, int>))]
sealed partial class SavedTypes : JsonSerializerContext;

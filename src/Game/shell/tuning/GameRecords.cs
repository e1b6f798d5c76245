using System.Text.Json.Serialization;

namespace Skidfray.Shell.Tuning;

/// <summary>
/// Records of content/data read by code made as the game builds rather than looked up as they are first read
/// (<see cref="JsonFormat.Know"/>): the prices, which the boot reads, and the enemies' designs. A record missing here still
/// reads, only more slowly the first time. Such code sets a record's init-only members as it would a constructor's
/// parameters, so that one the file leaves out gets its type's default rather than the record's own, and a value that does
/// not fit is reported against the record rather than the member: only records whose members, and those of every record
/// they hold, are all required, or all in the constructor, read here just as they do by reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Party.Driving.Home.GaragePrices))]
[JsonSerializable(typeof(Vehicles.Enemies.EnemyDesign))]
internal sealed partial class GameRecords : JsonSerializerContext;

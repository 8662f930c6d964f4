using System.Text.Json.Serialization;
using Glowmere.Content.Balance.Sheets;

namespace Glowmere.Content.Balance;

/// <summary>
/// How each balance file is read, written out when the game is built. Read by reflection instead, they would make
/// code while the game runs, and some systems cannot bear that.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CitySheet))]
[JsonSerializable(typeof(CurrencySheet))]
[JsonSerializable(typeof(DepartmentSheet))]
[JsonSerializable(typeof(EntranceSheet))]
[JsonSerializable(typeof(OfferSheet))]
[JsonSerializable(typeof(ParkingSheet))]
[JsonSerializable(typeof(QuestSheet))]
[JsonSerializable(typeof(CustomizationAssets.Sheet), TypeInfoPropertyName = "CustomizationSheet")]
[JsonSerializable(typeof(EpicAssets.Sheet), TypeInfoPropertyName = "EpicSheet")]
[JsonSerializable(typeof(EpicAssets.Entry), TypeInfoPropertyName = "EpicEntry")]
[JsonSerializable(typeof(ProductAssets.Sheet), TypeInfoPropertyName = "ProductSheet")]
internal sealed partial class BalanceSheets : JsonSerializerContext;

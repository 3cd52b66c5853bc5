using System.Text.Json.Serialization;
using MokuWorks.Platform;
using MokuWorks.Startup;

namespace MokuWorks.Framework;

/// <summary>
/// The JSON contract of what the game reads and writes beside the rules' records and tables (whose contract is <c>RulesJson</c>): the
/// remote configuration, the panel registry and the local services' files, made when the game is compiled.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate)]
[JsonSerializable(typeof(CloudConfigData))]
[JsonSerializable(typeof(UINamesJson))]
[JsonSerializable(typeof(CVLocalState))]
[JsonSerializable(typeof(ZelvioCDKeyData))]
[JsonSerializable(typeof(CDKeyEntry[]))]
[JsonSerializable(typeof(ZelvioUserGroup.CheckUserGruopRequestData))]
internal sealed partial class GameJson : JsonSerializerContext;

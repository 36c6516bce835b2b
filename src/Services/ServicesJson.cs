using System.Text.Json.Serialization;
using Services.Auth;
using Services.Games;

namespace Services;

/// <summary>The records that the services read and write as JSON, with their readers and writers made at compile time.</summary>
[JsonSerializable(typeof(AuthUser))]
[JsonSerializable(typeof(LocalToken))]
[JsonSerializable(typeof(GamesCatalogue))]
internal sealed partial class ServicesJson : JsonSerializerContext;

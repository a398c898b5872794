using System.Text.Json.Serialization;

namespace Undervault.Engine.Web;

/// <summary>Reads the services file without reflection, which would set up all of the serializer's machinery.</summary>
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class ServicesJson : JsonSerializerContext;

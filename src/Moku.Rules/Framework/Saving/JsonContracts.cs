using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MokuWorks.Framework;

/// <summary>Finds compiled JSON contracts through options that name a context as their resolver.</summary>
public static class JsonContracts
{
    /// <summary>The contract of a type under the options; it throws for a type that the resolver lacks.</summary>
    public static JsonTypeInfo<T> Of<T>(this JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}

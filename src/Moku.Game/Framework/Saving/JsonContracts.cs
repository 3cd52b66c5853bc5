using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MokuWorks.Framework;

/// <summary>Finds the compiled contracts of <see cref="GameJson"/> through options that name it as their resolver.</summary>
public static class JsonContracts
{
    /// <summary>The contract of a type under the options; it throws for a type that <see cref="GameJson"/> lacks.</summary>
    public static JsonTypeInfo<T> Of<T>(this JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}

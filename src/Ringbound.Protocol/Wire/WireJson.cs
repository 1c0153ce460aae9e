/*
 * Generates the JSON code for the listed bodies, with member names in camel case. Transport writes
 * requests with Default and reads answers through Of, so a new body type has to be listed here
 * first. Types nested in them, such as BoardEntry and WriteOrder, are included by themselves.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ringbound.Protocol;

/// <summary>The JSON of both sides. A missing, null or repeated member is an error.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(RegisterRequest))]
[JsonSerializable(typeof(LogInRequest))]
[JsonSerializable(typeof(WriteStatisticsRequest))]
[JsonSerializable(typeof(WriteUserDataRequest))]
[JsonSerializable(typeof(ScriptRequest))]
[JsonSerializable(typeof(CouponRequest))]
[JsonSerializable(typeof(CouponAnswer))]
[JsonSerializable(typeof(LogInAnswer))]
[JsonSerializable(typeof(StatisticsAnswer))]
[JsonSerializable(typeof(UserDataAnswer))]
[JsonSerializable(typeof(WriteAnswer))]
[JsonSerializable(typeof(BoardAnswer))]
[JsonSerializable(typeof(ScriptAnswer))]
[JsonSerializable(typeof(RefusalAnswer))]
public sealed partial class WireJson : JsonSerializerContext
{
    /// <summary>
    /// GetTypeInfo gives null for a type this context does not cover, so T has to be a listed type
    /// or one nested in it.
    /// </summary>
    public static JsonTypeInfo<T> Of<T>() => (JsonTypeInfo<T>)Default.GetTypeInfo(typeof(T))!;
}

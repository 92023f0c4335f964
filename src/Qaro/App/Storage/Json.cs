using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Qaro.App;

/// <summary>
/// The one JSON contract of documents and host replies: public fields, then public properties, each in declaration order.
/// <see cref="JsonIgnoreAttribute"/> leaves a member out and <see cref="JsonPropertyOrderAttribute"/> moves it.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BareBigInteger() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    public static string Write(object document, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = indented, NewLine = "\n", Encoder = Options.Encoder }))
            JsonSerializer.Serialize(writer, document, document.GetType(), Options);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var members = type.Properties.OrderBy(member => member.AttributeProvider is FieldInfo ? 0 : 1).ToList();
        type.Properties.Clear();
        members.ForEach(type.Properties.Add);
    }

    /// <summary>An integer of any length, without quotes.</summary>
    private sealed class BareBigInteger : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Numbers.Big(Encoding.UTF8.GetString(reader.ValueSpan));

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options)
        {
            // A raw value would lose its indentation inside an array.
            using var number = JsonDocument.Parse(value.Text());
            number.WriteTo(writer);
        }
    }
}

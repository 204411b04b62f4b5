/*
 * Reads and writes BigInteger amounts as JSON numbers without rounding them, whatever their size.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>Amounts are bare JSON integers of any length.</summary>
sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Any other token, even a quoted "12", becomes an empty text, which fails to parse and
        // ends in the JsonException below. So do 1.5 and 1e3, since only digits and a leading sign
        // are allowed.
        string digits = reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : "";
        return BigInteger.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException("An amount must be a whole number.");
    }

    /// <summary>
    /// 9223372036854775807 is the last amount written as a long; one more goes out as raw text.
    /// Validation can be skipped there, as an optional minus and digits are already a valid JSON
    /// number.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options)
    {
        // Nearly every amount fits a long, which is written without making a string.
        if (value >= long.MinValue && value <= long.MaxValue)
            writer.WriteNumberValue((long)value);
        else
            writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture), skipInputValidation: true);
    }
}

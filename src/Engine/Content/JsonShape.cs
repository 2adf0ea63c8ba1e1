/*
 * Reads JSON in stages: Parse turns the text into a tree, Walk.Check compares the tree with the
 * serialiser's contracts for the target type, and only then does the serialiser build the object
 * from that tree. The first fault in the order of the text ends the reading with one sentence. If
 * a value passes the check but the serialiser refuses it, Walk.Explain follows the type down to
 * that token to say what belonged there. Check and serialiser share the same settings, so they
 * agree on names and converters, while JsonWords supplies the caller's wording.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Engine.Content;

/// <summary>
/// Reads hand-written JSON into a type, and tells a text of the wrong shape in one sentence of plain words: what was
/// expected where, and what is there instead. The serialiser's own messages name our types, give advice for
/// programmers and let some slips through, such as a 1 where true or false belongs.
/// </summary>
public static class JsonShape
{
    /// <exception cref="JsonShapeException">The text does not parse, has the wrong shape or a value out of range.</exception>
    public static T? Read<T>(string text, JsonSerializerSettings settings, JsonWords words)
    {
        var serializer = JsonSerializer.Create(settings);
        var walk = new Walk(serializer, words);
        var root = Parse(text, words);
        // The root is needed, so a bare null is refused here unless T is object.
        walk.Check(root, typeof(T), isNeeded: true, words.Whole);
        try
        {
            // From the tree the walk has checked, so that the text is parsed once.
            return root.ToObject<T>(serializer);
        }
        catch (JsonException fault) when (fault is not JsonShapeException)
        {
            // The shape was right, but a value in it was not: a number too large, or a text a converter refused.
            var path = (fault as JsonSerializationException)?.Path ?? (fault as JsonReaderException)?.Path ?? "";
            // An error without a path, or with one that finds no token, is told of the root.
            throw walk.Explain(root, typeof(T), root.SelectToken(path) ?? root);
        }
    }

    private static JToken Parse(string text, JsonWords words)
    {
        try
        {
            // Texts are kept as they are written, not turned into dates.
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var root = JToken.ReadFrom(reader);
            // ReadFrom stops after the first value, so the rest is read too: comments may follow
            // it, but a second value, as in "{} {}", is a fault.
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                {
                    throw new JsonReaderException("More follows the value.");
                }
            }

            return root;
        }
        catch (JsonReaderException fault)
        {
            // Without lines to tell, the sentence says only what the whole text should be; blank
            // text counts as nothing.
            if (!words.TellsLines)
            {
                throw new JsonShapeException(
                    $"Expected {words.Whole ?? "JSON"}, but found {(string.IsNullOrWhiteSpace(text) ? "nothing" : "text that is not JSON")}.");
            }

            // The scan's own sentence comes first; the line where the reader gave up serves when
            // the scan returns null.
            throw new JsonShapeException(SyntaxScan.Fault(text)
                ?? FormattableString.Invariant($"Expected JSON on line {fault.LineNumber}, but found text that is not."));
        }
    }

    /// <summary>Walks the parsed text beside the type's contract, member by member, in the order of the text.</summary>
    private sealed class Walk(JsonSerializer serializer, JsonWords words)
    {
        /// <summary>
        /// Using the serialiser's own resolver keeps the check to the same members and names that
        /// ToObject will fill.
        /// </summary>
        private readonly IContractResolver _contracts = serializer.ContractResolver;

        /// <summary>
        /// Returns quietly when the token fits and throws at the first one that does not. A needed
        /// token may not be null even if its type allows it. The expected words replace those
        /// derived from the type, and the member brings the range for a plain value.
        /// </summary>
        public void Check(JToken token, Type type, bool isNeeded, string? expected = null, JsonProperty? member = null)
        {
            // An object member takes any JSON, so nothing below it is checked.
            if (type == typeof(object))
            {
                return;
            }

            var (contract, shaped) = ContractOf(type);
            // The caller's words win over the converter's, and those over the contract's.
            expected ??= shaped?.Expected ?? Expected(contract);
            if (token.Type == JTokenType.Null)
            {
                // An int member refuses null, while an int? member takes it. List items are
                // needed, so [1, null] is refused even for a list of int?.
                if (isNeeded || (contract.UnderlyingType.IsValueType && Nullable.GetUnderlyingType(type) is null))
                {
                    throw Mismatch(token, expected);
                }

                return;
            }

            switch (contract)
            {
                case JsonArrayContract list when token is JArray items:
                    foreach (var item in items)
                    {
                        Check(item, list.CollectionItemType ?? typeof(object), isNeeded: true, ElementWords(item));
                    }

                    break;
                case JsonDictionaryContract dictionary when token is JObject entries:
                    foreach (var entry in entries.Properties())
                    {
                        // Unlike list items, the values of a dictionary may be null if their type
                        // allows it.
                        Check(entry.Value, dictionary.DictionaryValueType ?? typeof(object), isNeeded: false);
                    }

                    break;
                case JsonObjectContract record when token is JObject members:
                    foreach (var property in members.Properties())
                    {
                        CheckMember(record, property);
                    }

                    break;
                case JsonPrimitiveContract primitive when Fits(Plain(primitive), token):
                    CheckRange(token, member);
                    break;
                // Reached only when no case above matched, so the token is of the wrong kind; this
                // case must stay last. Contracts of other kinds pass unchecked.
                case JsonArrayContract or JsonDictionaryContract or JsonObjectContract or JsonPrimitiveContract:
                    throw Mismatch(token, expected);
            }
        }

        /// <summary>The given token as the fault, in the words that its place in the type gives it.</summary>
        public JsonShapeException Explain(JToken root, Type type, JToken fault)
        {
            var (contract, shaped) = ContractOf(type);
            // The words for the whole hold only for the root; the first step down replaces them.
            var expected = words.Whole ?? shaped?.Expected ?? Expected(contract);
            // Goes from the root down to the fault. A property's value is skipped, because the
            // property already stands for that step: for a.b[2] the steps are a, b and the item.
            foreach (var step in fault.AncestorsAndSelf().Reverse().Where(step => step != root && step.Parent is not JProperty))
            {
                // Moves the contract one level down with each step. Where step and contract do not
                // match, the type is lost and the walk goes on as object.
                var (inner, named) = (contract, step) switch
                {
                    (JsonObjectContract record, JProperty member) =>
                        (Member(record, member.Name)?.PropertyType, words.Members.GetValueOrDefault(member.Name)),
                    (JsonDictionaryContract dictionary, JProperty) => (dictionary.DictionaryValueType, null),
                    (JsonArrayContract list, _) => (list.CollectionItemType, ElementWords(step)),
                    _ => (null, null),
                };
                (contract, shaped) = ContractOf(inner ?? typeof(object));
                expected = named ?? shaped?.Expected ?? Expected(contract);
            }

            return Mismatch(fault, expected);
        }

        private void CheckMember(JsonObjectContract record, JProperty property)
        {
            // An unknown name is a fault only if the settings ask for it; otherwise its value is
            // passed over unchecked.
            if (Member(record, property.Name) is not { } member)
            {
                if (serializer.MissingMemberHandling == MissingMemberHandling.Error)
                {
                    throw new JsonShapeException(Sentence(property, "a name the game knows", "one it does not know"));
                }

                return;
            }

            var expected = words.Members.GetValueOrDefault(property.Name);
            // Only members present in the text come here, so one that is left out is not reported
            // by this walk.
            Check(property.Value, member.PropertyType ?? typeof(object), isNeeded: false, expected, member);
        }

        // The serialiser matches names regardless of case, and fills a record's constructor as well as its members.
        private static JsonProperty? Member(JsonObjectContract record, string name) =>
            record.Properties.GetClosestMatchProperty(name) is { Ignored: false } member
                ? member
                : record.CreatorParameters.GetClosestMatchProperty(name);

        /// <summary>
        /// Words for the items of a list are kept under its name with brackets, so an item of
        /// "colors" looks up "colors[]". Items of a root list or of a list within a list have no
        /// such name and get null.
        /// </summary>
        private string? ElementWords(JToken item) =>
            item.Parent?.Parent is JProperty list ? words.Members.GetValueOrDefault($"{list.Name}[]") : null;

        /// <summary>
        /// The first converter in the settings that takes the type decides. If it is shaped, the
        /// contract is that of its shape, so a colour written as a text is checked as a text; with
        /// any other converter the type's own contract is used.
        /// </summary>
        private (JsonContract Contract, IJsonShaped? Shaped) ContractOf(Type type)
        {
            var converter = serializer.Converters.FirstOrDefault(candidate => candidate.CanConvert(type));
            var shaped = converter as IJsonShaped;
            return (_contracts.ResolveContract(shaped?.Shape ?? type), shaped);
        }

        /// <summary>
        /// Both limits are included and compared as doubles. List items arrive without a member, so
        /// a range on a list is not applied to its items.
        /// </summary>
        private static void CheckRange(JToken token, JsonProperty? member)
        {
            var range = member?.AttributeProvider?.GetAttributes(typeof(RangeAttribute), inherit: true)
                .OfType<RangeAttribute>().FirstOrDefault();
            // The "is var" pattern always matches; it only names the number, which is read when
            // there is a range to compare it with.
            if (range is null || token.Value<double>() is var value
                && value >= Convert.ToDouble(range.Minimum, CultureInfo.InvariantCulture)
                && value <= Convert.ToDouble(range.Maximum, CultureInfo.InvariantCulture))
            {
                return;
            }

            // A volume of 1.5 with a range of 0 to 1 reads "volume is 1.5, outside 0 to 1."
            throw new JsonShapeException(string.Create(
                CultureInfo.InvariantCulture,
                $"{token.Path} is {token.ToString(Formatting.None)}, outside {range.Minimum} to {range.Maximum}."));
        }

        private JsonShapeException Mismatch(JToken token, string expected) => new(Sentence(token, expected, Found(token)));

        private string Sentence(JToken token, string expected, string found)
        {
            // The tokens keep the line numbers that the text reader gave them in Parse.
            var line = ((IJsonLineInfo)token).LineNumber;
            var place = token.Path.Length == 0 ? "the top of the file" : token.Path;
            return (words.TellsLines, token.Path.Length == 0) switch
            {
                (true, _) => FormattableString.Invariant($"Expected {expected} at {place} (line {line}), but found {found}."),
                (false, true) => $"Expected {expected}, but found {found}.",
                (false, false) => $"Expected {expected} at {token.Path}, but found {found}.",
            };
        }

        /// <summary>
        /// A list names its items one level deep: int[] gives "a list of whole numbers", and a list
        /// of int[] gives "a list of lists".
        /// </summary>
        private string Expected(JsonContract contract) => contract switch
        {
            JsonArrayContract list => $"a list of {Plural(ContractOf(list.CollectionItemType ?? typeof(object)))}",
            JsonDictionaryContract dictionary when dictionary.DictionaryValueType == typeof(string) =>
                "an object of named texts",
            JsonObjectContract or JsonDictionaryContract => "an object",
            JsonPrimitiveContract primitive => Named(Plain(primitive)).One,
            _ => "a value",
        };

        /// <summary>
        /// The shaped case comes first, because the contract is then that of the shape and would
        /// name the items as, say, texts.
        /// </summary>
        private static string Plural((JsonContract Contract, IJsonShaped? Shaped) item) => item.Contract switch
        {
            _ when item.Shaped is not null => "values",
            JsonArrayContract => "lists",
            JsonObjectContract or JsonDictionaryContract => "objects",
            JsonPrimitiveContract primitive => Named(Plain(primitive)).Many,
            _ => "values",
        };

        /// <summary>
        /// An enum lists its names, so a designer can pick one from the message: "one of Low,
        /// High".
        /// </summary>
        private static (string One, string Many) Named(Type type) => KindOf(type) switch
        {
            Kind.Whole => ("a whole number", "whole numbers"),
            Kind.Number => ("a number", "numbers"),
            Kind.TrueOrFalse => ("true or false", "true or false values"),
            Kind.Name when string.Join(", ", Enum.GetNames(type)) is var names => ($"one of {names}", $"names from {names}"),
            _ => ("a text", "texts"),
        };
    }

    /// <summary>
    /// Treats int? as int; null has been dealt with before a value's kind matters.
    /// </summary>
    private static Type Plain(JsonContract contract) =>
        Nullable.GetUnderlyingType(contract.UnderlyingType) ?? contract.UnderlyingType;

    /// <summary>
    /// The kinds of plain value that messages tell apart; many types share one kind.
    /// </summary>
    private enum Kind
    {
        Whole,
        Number,
        TrueOrFalse,
        Name,
        Text,
    }

    /// <summary>
    /// The enum test must come first, since an enum has the type code of its underlying integer and
    /// would count as a whole number. Types without a case here, such as Guid, count as text.
    /// </summary>
    private static Kind KindOf(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Kind.Name,
        TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32
            or TypeCode.Int64 or TypeCode.UInt64 => Kind.Whole,
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => Kind.Number,
        TypeCode.Boolean => Kind.TrueOrFalse,
        _ => Kind.Text,
    };

    /// <summary>
    /// Judges the kind and not the size: 3.0 fits an int and 3.5 does not, while 300 fits a byte
    /// here and is left for the serialiser to refuse. A 1 does not fit a bool, nor a quoted "3" a
    /// number. An enum takes an integer or a name in any case.
    /// </summary>
    private static bool Fits(Type type, JToken token) => (KindOf(type), token.Type) switch
    {
        (Kind.Whole, JTokenType.Integer) => true,
        (Kind.Whole, JTokenType.Float) => double.IsInteger(token.Value<double>()),
        (Kind.Number, JTokenType.Integer or JTokenType.Float) => true,
        (Kind.TrueOrFalse, JTokenType.Boolean) => true,
        (Kind.Name, JTokenType.Integer) => true,
        (Kind.Name, JTokenType.String) =>
            Enum.TryParse(type, token.Value<string>(), ignoreCase: true, out _),
        (Kind.Text, JTokenType.String) => true,
        _ => false,
    };

    /// <summary>What was found, as a designer would say it.</summary>
    private static string Found(JToken found) => found.Type switch
    {
        JTokenType.Object => "an object",
        JTokenType.Array => "a list",
        JTokenType.Integer or JTokenType.Float => $"the number {found.ToString(Formatting.None)}",
        JTokenType.String => $"the text {Shortened(found.ToString(Formatting.None))}",
        JTokenType.Null => "null",
        _ => $"the value {found.ToString(Formatting.None)}",
    };

    // A notice has room for one line; a pasted text may be anything.
    private static string Shortened(string quoted) => quoted.Length <= 24 ? quoted : $"{quoted[..20]}…\"";
}

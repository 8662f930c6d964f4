using System.Buffers.Binary;
using System.Text;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// What code must satisfy to count as the same code, in Apple's requirement language, as an app's seal records it
/// for the code inside: the requirement that its maker compiled into the signature, or for code signed ad hoc the
/// hashes of its code directories.
/// </summary>
public static class DesignatedRequirement
{
    private const uint RequirementSet = 0xFADE0C01;
    private const uint RequirementMagic = 0xFADE0C00;
    private const uint Designated = 3;
    private const uint ExpressionForm = 1;

    // The operations of the compiled language that makers' requirements use, and the two ways of matching a field.
    private const uint Identifier = 2;
    private const uint AppleAnchor = 3;
    private const uint And = 6;
    private const uint Or = 7;
    private const uint CdHash = 8;
    private const uint CertificateField = 11;
    private const uint CertificateExtension = 14;
    private const uint AppleGenericAnchor = 15;
    private const uint Exists = 0;
    private const uint EqualTo = 1;

    private enum Level { Primary, And, Or }

    /// <summary>The requirement for the code of every processor in a Mach-O file.</summary>
    public static string Of(IReadOnlyList<CodeSignature> slices)
    {
        var compiled = slices.Select(slice => Compiled(slice.Requirements)).Distinct().ToList();
        if (compiled is [{ } one])
            return one;
        if (compiled.Any(requirement => requirement is not null))
            throw new InvalidDataException("The processors of a universal file are signed by different makers.");
        return string.Join(" or ", slices.SelectMany(slice => slice.Directories)
            .Select(directory => $"cdhash H\"{Convert.ToHexStringLower(directory.CdHash)}\""));
    }

    /// <summary>The designated requirement of a signature's set, as text; nothing when the set has none.</summary>
    private static string? Compiled(byte[]? set)
    {
        if (set is null || set.Length < 12 || Word(set, 0) != RequirementSet)
            return null;
        for (var i = 0; i < (int)Word(set, 8); i++)
        {
            if (Word(set, 12 + 8 * i) != Designated)
                continue;
            var at = (int)Word(set, 16 + 8 * i);
            if (Word(set, at) != RequirementMagic || Word(set, at + 8) != ExpressionForm)
                throw new InvalidDataException("The designated requirement is not in the expression form.");
            var reader = new Reader(set.AsSpan(at, (int)Word(set, at + 4))[12..].ToArray());
            var text = new StringBuilder();
            reader.Expression(text, Level.Or);
            return text.ToString();
        }

        return null;
    }

    private static uint Word(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));

    private sealed class Reader(byte[] code)
    {
        private int at;

        public void Expression(StringBuilder text, Level level)
        {
            switch (Next())
            {
                case Identifier:
                    text.Append("identifier ").Append(Value());
                    break;
                case AppleAnchor:
                    text.Append("anchor apple");
                    break;
                case AppleGenericAnchor:
                    text.Append("anchor apple generic");
                    break;
                case CdHash:
                    text.Append($"cdhash H\"{Convert.ToHexStringLower(Data())}\"");
                    break;
                case CertificateField:
                    text.Append($"certificate {Slot()}[{Value(dotted: true)}]");
                    Match(text);
                    break;
                case CertificateExtension:
                    text.Append($"certificate {Slot()}[field.{ObjectIdentifier(Data())}]");
                    Match(text);
                    break;
                case And:
                    Both(text, level, Level.And, " and ");
                    break;
                case Or:
                    Both(text, level, Level.Or, " or ");
                    break;
                case var other:
                    throw new InvalidDataException($"A requirement uses operation {other}, which is not known here.");
            }
        }

        private void Both(StringBuilder text, Level level, Level own, string word)
        {
            if (level < own)
                text.Append('(');
            Expression(text, own);
            text.Append(word);
            Expression(text, own);
            if (level < own)
                text.Append(')');
        }

        private void Match(StringBuilder text)
        {
            switch (Next())
            {
                case Exists:
                    text.Append(" /* exists */");
                    break;
                case EqualTo:
                    text.Append(" = ").Append(Value());
                    break;
                case var other:
                    throw new InvalidDataException($"A requirement matches by {other}, which is not known here.");
            }
        }

        private string Slot() => (int)Next() switch { 0 => "leaf", -1 => "root", var n => n.ToString() };

        /// <summary>A word as it is when it is one, else quoted, else in hexadecimal, as Apple's tools write.</summary>
        private string Value(bool dotted = false)
        {
            var data = Data();
            var value = Encoding.UTF8.GetString(data);
            if (data.Length > 0 && !char.IsAsciiDigit(value[0])
                && value.All(c => char.IsAsciiLetterOrDigit(c) || (dotted && c == '.')))
                return value;
            return data.All(b => b is >= 0x20 and < 0x7F or (byte)'\t' or (byte)'\n')
                ? $"\"{value.Replace("\\", "\\\\").Replace("\"", "\\\"")}\""
                : $"H\"{Convert.ToHexStringLower(data)}\"";
        }

        private uint Next()
        {
            if (at + 4 > code.Length)
                throw new InvalidDataException("A requirement ends too soon.");
            at += 4;
            return BinaryPrimitives.ReadUInt32BigEndian(code.AsSpan(at - 4));
        }

        private byte[] Data()
        {
            var length = (int)Next();
            if (length < 0 || at + length > code.Length)
                throw new InvalidDataException("A requirement's data runs past its end.");
            var data = code.AsSpan(at, length).ToArray();
            at += (length + 3) & ~3;
            return data;
        }

        /// <summary>An object identifier in its encoded form, as dotted numbers.</summary>
        private static string ObjectIdentifier(byte[] encoded)
        {
            var numbers = new List<ulong>();
            ulong value = 0;
            foreach (var b in encoded)
            {
                value = (value << 7) | (byte)(b & 0x7F);
                if ((b & 0x80) != 0)
                    continue;
                if (numbers.Count == 0)
                    numbers.AddRange(value < 80 ? [value / 40, value % 40] : [2, value - 80]);
                else
                    numbers.Add(value);
                value = 0;
            }

            return string.Join('.', numbers);
        }
    }
}

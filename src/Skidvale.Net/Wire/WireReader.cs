/*
 * Decodes a packet front to back: every read goes through Take, which cuts bytes off rest, so
 * calls must follow the order in which WireWriter wrote. Bad input ends in InvalidDataException,
 * the one exception that Message.Decode turns into null.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Skidvale.Net;

/// <summary>Reads the values of a packet, trusting none of it: whatever is short, too long or not a number is refused.</summary>
internal ref struct WireReader(ReadOnlySpan<byte> packet)
{
    private ReadOnlySpan<byte> rest = packet;

    public readonly bool AtEnd => rest.IsEmpty;

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() != 0;

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float Float(float limit = float.MaxValue)
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        // NaN fails this comparison and infinity exceeds float.MaxValue, so both are refused even
        // under the default limit.
        return MathF.Abs(value) <= limit ? value : throw new InvalidDataException("A number is out of range.");
    }

    public Vector3 Vector(float limit) => new(Float(limit), Float(limit), Float(limit));

    public Quaternion Rotation()
    {
        var rotation = new Quaternion(Float(2), Float(2), Float(2), Float(2));
        // Normalizing divides by the length, so a quaternion near zero is refused first.
        return rotation.Length() > 0.01f ? Quaternion.Normalize(rotation) : throw new InvalidDataException("Not a rotation.");
    }

    public string Text()
    {
        // One byte holds the length, so a text has at most 255 UTF-8 bytes; zero gives an empty
        // string.
        var bytes = Take(Byte());
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : throw new InvalidDataException("A text is not UTF-8.");
    }

    public byte[] Bytes() => Take(Byte()).ToArray();

    public T Choice<T>()
        where T : struct, Enum =>
        Enum.ToObject(typeof(T), Byte()) is T value && Enum.IsDefined(value)
            ? value
            : throw new InvalidDataException("Unknown choice.");

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > rest.Length)
            throw new InvalidDataException("The packet is cut short.");

        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}

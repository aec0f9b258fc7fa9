/*
 * Encode clears the shared buffer and the message then writes itself through chained calls, each
 * reserving bytes at the end and filling them; WireReader reads the same layout back.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Skidvale.Net;

/// <summary>Turns messages into packets, reusing one buffer.</summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>The packet stays valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(Message message)
    {
        buffer.ResetWrittenCount();
        message.Write(this);
        return buffer.WrittenSpan;
    }

    internal WireWriter Kind(MessageKind kind) => Byte((int)kind);

    internal WireWriter Byte(int value)
    {
        // Throws OverflowException outside 0 to 255, rather than wrapping 256 to 0. Lengths and
        // counts pass through here too.
        Reserve(1)[0] = checked((byte)value);
        return this;
    }

    internal WireWriter Bool(bool value) => Byte(value ? 1 : 0);

    internal WireWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(sizeof(int)), value);
        return this;
    }

    internal WireWriter Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    internal WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    internal WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    internal WireWriter Text(string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        // Byte(length) runs first, so the prefix lands before the text: "Game" becomes 4 and then
        // its four bytes.
        Encoding.UTF8.GetBytes(value, Byte(length).Reserve(length));
        return this;
    }

    internal WireWriter Bytes(ReadOnlySpan<byte> value)
    {
        value.CopyTo(Byte(value.Length).Reserve(value.Length));
        return this;
    }

    private Span<byte> Reserve(int count)
    {
        // GetSpan may give more than count, hence the cut. The span must be filled before the next
        // Reserve, which may move the buffer to a larger array.
        var span = buffer.GetSpan(count)[..count];
        buffer.Advance(count);
        return span;
    }
}

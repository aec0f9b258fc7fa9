namespace Skidvale.Net;

/// <summary>What one packet says: a <see cref="Request"/>, a <see cref="Notice"/> or a <see cref="Broadcast"/>.</summary>
public abstract record Message
{
    /// <summary>Null when the bytes are anything but exactly one well-formed message.</summary>
    public static Message? Decode(ReadOnlySpan<byte> packet)
    {
        try
        {
            var reader = new WireReader(packet);
            var kind = (MessageKind)reader.Byte();
            var message = kind switch
            {
                < MessageKind.Welcome => (Message)Request.Read(kind, ref reader),
                < MessageKind.SetOpen => Notice.Read(kind, ref reader),
                _ => Broadcast.Read(kind, ref reader),
            };
            return reader.AtEnd ? message : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Only movement may be lost, since newer movement is always on its way.</summary>
    public DeliveryMethod Delivery =>
        this is Broadcast.Move or Notice.Relayed { Content: Broadcast.Move }
            ? DeliveryMethod.Unreliable
            : DeliveryMethod.ReliableOrdered;

    internal abstract void Write(WireWriter writer);

    private protected static InvalidDataException Unknown(MessageKind kind) => new($"Unknown message {kind}.");
}

namespace Corvane.FieldStrike.Battle.Transport;

/// <summary>The first byte of every frame. Numbers in a frame are little-endian.</summary>
internal enum FrameKind : byte
{
    /// <summary>The client's public key.</summary>
    KeyOffer = 1,

    /// <summary>The server's public key.</summary>
    KeyAnswer = 2,

    /// <summary>The client's first sealed frame; its body is the client's credential, often empty.</summary>
    KeyConfirmed = 3,

    /// <summary>The client's 64-bit time stamp.</summary>
    Ping = 4,

    /// <summary>The ping's time stamp, then the server's 32-bit time in milliseconds.</summary>
    Pong = 5,

    /// <summary>See <see cref="MessageFrame"/>.</summary>
    Message = 6,
}

namespace Corvane.FieldStrike.Meta.Communication;

/// <summary>Hears which kinds of client have lost their link. Any thread may tell it, and more than once.</summary>
public interface IConnectionListener
{
    void Disconnected(Type client);

    void Connected(Type client);

    Task ShowProgressHUDIfDisconnected();

    /// <summary>The server has kept nothing of a command, because it could not write (<see cref="ApiErrorCode.DiskFull"/> or
    /// <see cref="ApiErrorCode.StorageNotWritable"/>).</summary>
    void NotStored(ApiErrorCode reason);
}

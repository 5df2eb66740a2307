/*
 * Wraps the body of an answer as a forward-only, read-only stream, so that the network switch
 * still matters after the headers have come. The array-based reads lead to the Memory overload,
 * which checks the switch, counts the wait on the shared PhoneNetwork and passes the read on.
 * Disposing the wrapper disposes the inner body.
 */
namespace Zuv.Desktop.Phone;

/// <summary>The body of an answer: reading it counts as waiting for the network, and breaks off with the connection.</summary>
internal sealed class WatchedBody(Stream body, PhoneNetwork network) : Stream
{
    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) =>
        ReadAsync(buffer, offset, count, default).GetAwaiter().GetResult();

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // Checked at each read, so a body half read when the phone goes offline fails at its next
        // read.
        if (network.IsOffline)
            throw new IOException("The connection was lost.");
        network.BeginWait();
        try
        {
            return await body.ReadAsync(buffer, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            // Runs after a failure or cancellation too; a missed decrement would leave
            // PhoneNetwork.IsBusy true for good.
            network.EndWait();
        }
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            body.Dispose();
        base.Dispose(disposing);
    }
}

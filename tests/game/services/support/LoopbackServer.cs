/*
 * Answers one HTTPS request on a loopback port, so a client can be tested over a real socket and
 * TLS handshake. The constructor starts listening and leaves Serve running in the background,
 * which accepts, shakes hands, reads the headers, waits if it is held, and writes the fixed
 * response. A test connects to Host with the handler from Trusting, and lets a held server answer
 * by calling Release.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Kobbler.Tests;

/// <summary>An HTTPS server for one request, with a certificate made for the occasion.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly X509Certificate2 certificate = MakeCertificate();
    readonly TaskCompletionSource released = new();
    readonly Task serving;

    /// <param name="held">Nothing is answered until <see cref="Release"/>.</param>
    public LoopbackServer(int status, string body, bool held = false)
    {
        // Listening begins before the constructor returns, so Host has its real port and a client
        // may connect before Serve reaches its accept.
        listener.Start();
        serving = Task.Run(() => Serve(status, body, held));
    }

    public string Host => listener.LocalEndpoint.ToString()!;

    public string? RequestLine { get; private set; }

    /// <summary>A client's handler that trusts this server and no other.</summary>
    public HttpMessageHandler Trusting() => new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, shown, _, _) => shown?.GetCertHashString() == certificate.Thumbprint },
    };

    /// <summary>Answers, and returns when that is done or the client has hung up.</summary>
    public void Release()
    {
        released.TrySetResult();
        // WaitAny does not rethrow the task's exception, so a client that has hung up does not
        // fail the test here.
        Task.WaitAny(serving);
    }

    public void Dispose() => listener.Dispose();

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The reloaded certificate carries its own private key and outlives the two objects
        // disposed of here.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    async Task Serve(int status, string body, bool held)
    {
        using var client = await listener.AcceptTcpClientAsync();
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate);
        var reader = new StreamReader(stream);
        RequestLine = await reader.ReadLineAsync();
        // The headers end at an empty line; a null, when the client closes early, ends the loop
        // too.
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
        {
        }

        await (held ? released.Task : Task.CompletedTask);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }
}

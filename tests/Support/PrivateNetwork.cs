using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Skidvale.Tests.Support;

/// <summary>
/// A network namespace of its own, in which every address of fd00:5::/48 is this machine's: what a stranger with many IPv6
/// addresses has, on no real network. Programs run in it, and sockets made here belong to it. Needs root.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PrivateNetwork : IDisposable
{
    private const int NetworkNamespace = 0x40000000;

    private readonly Process holder;

    public PrivateNetwork()
    {
        holder = Process.Start(new ProcessStartInfo("unshare", ["--net", "sh", "-c", """
            ip link set lo up && ip -6 route add local fd00:5::/48 dev lo && sysctl -qw net.ipv6.ip_nonlocal_bind=1 &&
            echo ready && exec sleep infinity
            """]) { RedirectStandardOutput = true }) ?? throw new InvalidOperationException("No namespace.");
        Assert.Equal("ready", holder.StandardOutput.ReadLine());
    }

    public static bool IsPossible => Environment.IsPrivilegedProcess && File.Exists("/usr/bin/unshare");

    /// <summary>The server's address.</summary>
    public static IPAddress Server => IPAddress.Parse("fd00:5::1");

    private string Namespace => $"/proc/{holder.Id}/ns/net";

    /// <summary>The address <paramref name="host"/> of the /64 numbered <paramref name="network"/>.</summary>
    public static IPAddress Address(int network, int host) => IPAddress.Parse($"fd00:5:0:{network:x}::{host:x}");

    /// <summary>The command line of a program run in the namespace.</summary>
    public string[] Run(params string[] command) => ["nsenter", $"--net={Namespace}", "--", .. command];

    /// <summary>A self-signed certificate for <see cref="Server"/> and its key, in a PEM file.</summary>
    public static void WriteCertificate(string file)
    {
        using var key = ECDsa.Create();
        var request = new CertificateRequest("CN=skidvale-test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(Server);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        File.WriteAllText(file, certificate.ExportCertificatePem() + "\n" + key.ExportPkcs8PrivateKeyPem());
    }

    /// <summary>An HTTP client whose connections come from the address, trusting the test's certificate.</summary>
    public HttpClient ClientFrom(IPAddress address, Uri server) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = new SslClientAuthenticationOptions { RemoteCertificateValidationCallback = (_, _, _, _) => true },
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = Socket();
            socket.Bind(new IPEndPoint(address, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        },
    }) { BaseAddress = server };

    public void Dispose()
    {
        holder.Kill();
        holder.WaitForExit();
        holder.Dispose();
    }

    /// <summary>A thread of its own enters the namespace, since a thread's namespace is where its new sockets belong.</summary>
    private Socket Socket()
    {
        Socket? socket = null;
        var thread = new Thread(() =>
        {
            using var handle = File.OpenHandle(Namespace);
            if (SetNamespace(handle.DangerousGetHandle(), NetworkNamespace) != 0)
                throw new IOException($"Could not enter the namespace: error {Marshal.GetLastPInvokeError()}.");
            socket = new Socket(AddressFamily.InterNetworkV6, SocketType.Stream, ProtocolType.Tcp);
        });
        thread.Start();
        thread.Join();
        return socket ?? throw new IOException("No socket was made.");
    }

    [DllImport("libc", EntryPoint = "setns", SetLastError = true)]
    private static extern int SetNamespace(nint handle, int type);
}

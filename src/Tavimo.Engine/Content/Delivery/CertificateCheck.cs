using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Tavimo.Engine;

/// <summary>The content host's certificate check, which tells a certificate refused for its dates alone from any other refusal.</summary>
/// <remarks>
/// It accepts exactly what the check without it accepts. A wrong clock is the likeliest cause of dates that do not fit, and one that
/// a parent can mend, so such a refusal is thrown as its own fault, which the connection's failure carries out as its cause.
/// </remarks>
internal static class CertificateCheck
{
    public static bool Accepts(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
            return true;

        if (errors == SslPolicyErrors.RemoteCertificateChainErrors && chain is { ChainStatus: [_, ..] statuses }
            && statuses.All(static status => status.Status == X509ChainStatusFlags.NotTimeValid))
        {
            // The system's clock, the one that the check read, rather than the run's: this is for the log.
            var now = TimeProvider.System.GetLocalNow();
            string dates = certificate is X509Certificate2 dated ? $"valid from {dated.NotBefore:u} to {dated.NotAfter:u}" : "out of date";
            throw new ContentFaultException(
                ContentFault.CertificateDates, $"the certificate of {certificate?.Subject} is {dates}, and this device says {now:u}");
        }

        return false;
    }
}

/*
 * Checks a link's address before handing it to the given opener; one that fails is logged and
 * answered with a notice, not an exception.
 */
namespace Zorbit.Desktop;

/// <summary>Lets only web addresses through to whatever opens them.</summary>
public sealed class WebLinks(Action<Uri> openPage) : ILinkOpener
{
    public void Open(string address)
    {
        // Uri gives the scheme in lower case, so an address typed with HTTPS passes too.
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            openPage(page);
        else
        {
            if (address == "")
                Log.Info("A link was followed that the settings give no address for.");
            else
                Log.Warning($"The link \"{address}\" is not followed: only http and https addresses are web pages.");
            Sheets.ShowNotice("No page is set up for this link.");
        }
    }
}

/*
 * Photographs the founding of a company, from the empty name to each founder, in one continuous
 * run.
 */
namespace Zoravel.Testing.Galleries;

public sealed class FounderGallery : IGallery
{
    public void Show(Studio studio)
    {
        // No save is given, so the game begins at the naming of the company.
        var driver = new Device().Play();
        studio.Shoot("founder-company-empty", driver);
        studio.Shoot("founder-company-longest", driver.Type("companyName/name", "The Harbourside Roasting Company"));
        studio.Shoot("founder-company-named", driver.Type("companyName/name", "Bean There"));
        studio.Shoot("founder-none-chosen", driver.Tap("companyName/okay"));
        studio.Shoot("founder-man", driver.Tap("founderSelection/gender0").Tap("founderSelection/look1"));
        // Taps over the previous choice on the same screen, which is possible because neither
        // founder has been confirmed.
        studio.Shoot("founder-woman", driver.Tap("founderSelection/gender1").Tap("founderSelection/look2"));
    }
}

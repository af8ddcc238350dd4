/*
 * Builds the page where a sponsor's contract is chosen, signed or extended. A SponsorSelector
 * holds the state, that is the list, the selected index and what may be done with it, and the
 * page's buttons only call into it. Its changed event redraws the entries, their marks and the
 * terms. Open attaches that handler before it asks for the list, because the handler is what draws
 * the page's content.
 */
namespace Korvath.Content.Screens;

/// <summary>The offers down the left, and the terms of the chosen one beside them.</summary>
internal static class SponsorPage
{
    public static Page Open(GameManager gameManager, Action back)
    {
        var selector = new SponsorSelector(gameManager);
        var page = new Page("Sponsors", back, "Career", dim: true);
        var offers = new Column(12).Wide(620);
        var terms = new Widget();
        page.Body.Add(new Row(24, offers, terms) { Align = Align.Start }.Filling());
        var engageButton = new Button("Sign contract", selector.engageSelectedSponsor, Icons.Pencil);
        var elongateButton = new Button("Extend contract", selector.elongateContract, Icons.Calendar);
        page.Actions.With(elongateButton.Styled(ButtonStyle.Primary), engageButton.Styled(ButtonStyle.Primary));

        List<Sponsor>? listed = null;
        selector.changed += () =>
        {
            // The lists are compared by reference, so a mere change of selection keeps the
            // existing buttons. New offers must therefore arrive as a new list object; the null
            // start makes the first list count as new.
            if (listed != selector.sponsorList)
                offers.Replace((listed = selector.sponsorList).Select((_, i) => Entry(gameManager, selector, i)));
            // Entries are made in list order and are the column's only children, so a child's
            // position is its sponsor's index and the cast to Button holds.
            foreach ((int i, Widget entry) in offers.Children.Index())
                ((Button)entry).Selected = i == selector.selectedSponsor;
            terms.Replace(Terms(gameManager, selector));
            (engageButton.Visible, elongateButton.Visible) = (!selector.showsOwnSponsor, selector.canElongate);
        };
        selector.createSponsorList();
        return page;
    }

    /// <summary>
    /// The logo follows the sponsor's own image index, while the terms below follow its type, so
    /// two sponsors of one type share terms but can differ in logo.
    /// </summary>
    private static SponsorBrand BrandOf(GameManager gameManager, Sponsor sponsor) =>
        gameManager.catalogue.Career.sponsorImages[sponsor.sponsorImageIndex];

    private static SponsorTerms TermsOf(GameManager gameManager, Sponsor sponsor) =>
        gameManager.catalogue.Career.sponsorTerms[sponsor.type];

    private static Button Entry(GameManager gameManager, SponsorSelector selector, int index)
    {
        Sponsor offer = selector.sponsorList[index];
        // With a contract in force, the sponsor at index 0 is taken to be the signed one and reads
        // "Signed", while index 1 shows its length in events. Without a contract, index 0 shows
        // its length as well.
        bool signed = index == 0 && gameManager.eventScript.sponsorContract.sponsor != null;
        return Kit.ListEntry(
                $"Offer {index + 1}",
                () => selector.visualizeSponsor(index),
                new Image(BrandOf(gameManager, offer).logo, 240, 80),
                new Label(signed ? "Signed" : $"{offer.contractLength} EVENTS", Theme.Strong)
                    .Tinted(signed ? Theme.Good : Theme.Muted)
                    .Grow(),
                new Label(TermsOf(gameManager, offer).reward, Theme.Figure)
            )
            .Tall(116);
    }

    private static Panel Terms(GameManager gameManager, SponsorSelector selector)
    {
        Sponsor offer = selector.shown;
        CareerCatalogue career = gameManager.catalogue.Career;
        // The type picks a list of objective indices, and each is looked up for its wording when
        // string.Join walks the sequence below. "Win" and "Finish clean" come out as "win; finish
        // clean".
        var wishes = career.objectivesBySponsor[offer.type].Select(objective => career.objectives[objective]);
        return Kit.Card(
                new Row(
                    56,
                    new Image(BrandOf(gameManager, offer).logo, 540, 180),
                    Kit.Stat("Contract", new Label($"{offer.contractLength} EVENTS")),
                    Kit.Stat("Prize money", new Label(career.sponsorTerms[offer.type].reward))
                ),
                Kit.Rule(),
                Kit.Heading(career.sponsorTerms[offer.type].description),
                Kit.Paragraph($"One of these for each event: {string.Join("; ", wishes).ToLowerInvariant()}."),
                Kit.Note(
                    "Reach the objective and the sponsor adds its share to your prize money. A delighted sponsor "
                        + "extends the contract; an unhappy one tears it up."
                ),
                Kit.Rule(),
                CareerKit.MoodBar(offer.mood)
            )
            .Wide(Length.Fill);
    }
}

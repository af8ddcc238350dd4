/*
 * Builds the list of offers, tracks which one is shown, and signs or extends contracts. The list
 * is a snapshot of immutable records, so each change to the contract is followed by
 * createSponsorList, which puts the signed sponsor back at index 0 and selects it. That ends in
 * visualizeSponsor, which raises changed for listeners. createSponsorList must run before shown is
 * read, because the list starts empty.
 */
namespace Korvath.Game.Career;

/// <summary>The sponsor screen's offers. The sponsor under contract, if there is one, comes first.</summary>
public sealed class SponsorSelector(GameManager gameManager)
{
    private const int OfferCount = 5;

    private readonly SponsorContract contract = gameManager.eventScript.sponsorContract;
    private readonly RandomStream random = gameManager.App.Random;

    public event Action? changed;

    public List<Sponsor> sponsorList { get; private set; } = [];
    public int selectedSponsor { get; private set; }

    public Sponsor shown => sponsorList[selectedSponsor];
    /// <summary>
    /// Index 0 alone isn't enough: without a contract, the first entry is an ordinary offer.
    /// </summary>
    public bool showsOwnSponsor => selectedSponsor == 0 && contract.sponsor != null;
    public bool canElongate => showsOwnSponsor && shown.mood >= Sponsor.DecisiveMood;

    public void createSponsorList()
    {
        sponsorList = [.. Enumerable.Range(0, OfferCount).Select(_ => drawOffer())];
        if (contract.sponsor is { } signed)
            sponsorList.Insert(0, signed);
        visualizeSponsor(0);
    }

    public void visualizeSponsor(int index)
    {
        // The index isn't checked here; one outside sponsorList makes shown throw.
        selectedSponsor = index;
        changed?.Invoke();
    }

    /// <summary>Replaces any sponsor under contract, at once and without cost.</summary>
    public void engageSelectedSponsor()
    {
        // Signing comes first because the rebuilt list reads the contract; shown then is the
        // sponsor just signed.
        contract.sign(shown);
        createSponsorList();
        gameManager.canvasManager.dialogue.enterSponsorInitialDialogue();
    }

    public void elongateContract()
    {
        // Extending also resets the mood to 0, so after the rebuild canElongate is false until the
        // mood reaches 0.95 again.
        contract.elongate(random.Range(3, 5));
        createSponsorList();
    }

    /// <summary>
    /// FirstHardBrand divides the image indices between hard sponsors and the rest. Fresh offers
    /// start with a mood well below DecisiveMood, so none can be extended straight after signing.
    /// </summary>
    private Sponsor drawOffer() =>
        random.Range(0, 5) == 0
            ? new Sponsor(
                SponsorType.Hard,
                random.Range(Sponsor.FirstHardBrand, gameManager.catalogue.Career.sponsorImages.Count),
                contractLength: random.Range(2, 5),
                mood: 0
            )
            : new Sponsor(
                (SponsorType)random.Range(0, 2),
                random.Range(0, Sponsor.FirstHardBrand),
                contractLength: random.Range(3, 7),
                mood: random.Range(0, 0.35f)
            );
}

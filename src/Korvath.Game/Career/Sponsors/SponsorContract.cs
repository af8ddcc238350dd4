namespace Korvath.Game.Career;

public static class SponsorKeys
{
    /// <summary>A sponsor is under contract exactly while this key exists.</summary>
    public const string Type = "SponsorType";
    public const string ImageIndex = "SponsorImageIndex";
    public const string ContractLength = "SponsorContractLength";
    public const string Mood = "SponsorMood";

    /// <summary>1 completed, -1 failed for the rest of the event, missing while it is neither.</summary>
    public const string HasCompletedObjective = "hasCompletedObjective";
}

/// <summary>The signed sponsor, who lives in the settings store alone.</summary>
public sealed class SponsorContract(SettingsStore settings, CareerCatalogue career)
{
    public Sponsor? sponsor =>
        settings.Has(SponsorKeys.Type)
            ? new Sponsor(
                (SponsorType)settings.GetIndex(SponsorKeys.Type, career.objectivesBySponsor.Count),
                settings.GetIndex(SponsorKeys.ImageIndex, career.sponsorImages.Count),
                settings.GetInt(SponsorKeys.ContractLength),
                Math.Clamp(settings.GetFloat(SponsorKeys.Mood), -1, 1)
            )
            : null;

    public void sign(Sponsor offer)
    {
        settings.SetInt(SponsorKeys.Type, (int)offer.type);
        settings.SetInt(SponsorKeys.ImageIndex, offer.sponsorImageIndex);
        settings.SetInt(SponsorKeys.ContractLength, offer.contractLength);
        settings.SetFloat(SponsorKeys.Mood, offer.mood);
    }

    /// <summary>Adds events to the contract, which spends the sponsor's goodwill.</summary>
    public void elongate(int events) => amend(s => s with { contractLength = s.contractLength + events, mood = 0 });

    public void setMood(float mood) => amend(s => s with { mood = mood });

    public void countEvent()
    {
        amend(s => s with { contractLength = s.contractLength - 1 });
        if (sponsor?.contractLength <= 0)
            deleteSponsor();
    }

    public void deleteSponsor()
    {
        settings.Delete(SponsorKeys.Type);
        settings.Delete(SponsorKeys.ImageIndex);
        settings.Delete(SponsorKeys.ContractLength);
        settings.Delete(SponsorKeys.Mood);
        settings.Delete(SponsorKeys.HasCompletedObjective);
        settings.Delete(EventKeys.CurrentObjective);
    }

    private void amend(Func<Sponsor, Sponsor> change)
    {
        if (sponsor is { } signed)
            sign(change(signed));
    }
}

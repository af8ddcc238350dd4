/*
 * Supplies the garage's fixed data: the repairs taken from Repairs, the mechanic slots, and the
 * surnames that go with each nationality.
 */
using Korvath.Content.Crew;

namespace Korvath.Content.Garage;

/// <summary>
/// Reading Catalogue also sets up Repairs, as the initialiser takes both its part list and its body
/// job.
/// </summary>
internal static class GarageContent
{
    // csharpier-ignore
    public static GarageCatalogue Catalogue { get; } = new()
    {
        repairableParts = Repairs.Parts,
        bodyPartRepair = Repairs.BodyPart,
        mechanicSlots = [new(1, 0), new(2, 40), new(3, 120), new(4, 300)],
        nationalities =
        [
            From(Nation.UnitedStates, "Hollister Brandvold McCready Tolliver Whitlock Danforth Renshaw Kettering Boyle Ashby Lockridge Yarnell"),
            From(Nation.Germany,      "Achterberg Dornfeld Kesselring Lindhorst Rehbein Stauber Wiesinger Zollner"),
            From(Nation.Italy,        "Bellandi Cortellini Ferraresi Lombardini Mazzoleni Orsatti Ravanelli Tedeschi"),
            From(Nation.Brazil,       "Albuquerque Bezerra Cavalcanti Drumond Guimarães Macedo Peixoto Siqueira"),
            From(Nation.Estonia,      "Kaasik Kuusk Lepik Mägi Pärn Raudsepp Sarapuu Vaher"),
            From(Nation.Ukraine,      "Bondarenko Hrytsenko Kovalchuk Lysenko Melnyk Savchuk Tkachuk Zinchuk"),
            From(Nation.Mexico,       "Arriaga Barragán Cisneros Escamilla Montoya Quiroga Tejeda Zamudio"),
            From(Nation.Belgium,      "Claessens Delvaux Goossens Lambrecht Maes Peeters Verhulst Wouters"),
            From(Nation.Portugal,     "Abrantes Carvalhal Figueira Loureiro Mourão Pimentel Sequeira Valadares"),
            From(Nation.Sweden,       "Åkerlund Bergqvist Dahlgren Ekholm Hedlund Nyberg Sjöblom Wikander"),
        ],
    };

    /// <summary>
    /// A single space parts the names, so a surname can't contain one: "De Rossi" would become two
    /// names, and a double space would add an empty one. Lists may differ in length; the United
    /// States has twelve names and Germany eight. The nation is stored as its enum number.
    /// </summary>
    private static Nationality From(Nation nation, string surnames) => new((int)nation, surnames.Split(' '));
}

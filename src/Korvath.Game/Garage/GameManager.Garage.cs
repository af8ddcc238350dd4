/*
 * Creates each garage helper on first use and then keeps that one instance.
 */
namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    public Service serviceScript => field ??= new Service(this);
    public TyreMenu tyreMenu => field ??= new TyreMenu(this);
    public Crew crewScript => field ??= new Crew(this);
}

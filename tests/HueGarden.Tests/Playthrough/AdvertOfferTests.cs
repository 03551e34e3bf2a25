/*
 * Paints one picture region by region and counts the advert offers in the game's log.
 */
using HueGarden.Tests.Painting;

namespace HueGarden.Tests.Playthrough;

public sealed class AdvertOfferTests : PaintingTest
{
    private int Offers => Game.Log.Count(line => line == "SHOW INTERSTITIAL");

    [Fact]
    public void TheAdvertIsOfferedAsEachOfTheLastTwoRegionsBecomesReady()
    {
        Player.Open(PaintingPlayer.Picture("animals/2-fish"));
        Player.Start();

        for (int left = Controller.PaintObjects.Count - 1; left > 0; left--)
        {
            int earlier = Offers;
            Player.PaintRegion();
            // Either event ends the wait, so an advert that comes before the next region is ready
            // fails the check below.
            Game.RunUntil(() => Controller.ready_to_draw || Offers > earlier);
            Assert.Equal((true, left <= 2 ? 1 : 0), (Controller.ready_to_draw, Offers - earlier));
        }
        Player.PaintRegion();
        Player.WatchReplay();
        Assert.Equal(2, Offers);
    }
}

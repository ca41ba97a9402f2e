/*
 * Pins the first four draws of seed 0, since another sequence would change saved deals.
 */
namespace Solitaire.Tests.Engine;

public sealed class RngTests
{
    [Fact]
    public void A_seed_gives_the_sequence_that_saved_deals_rely_on()
    {
        var random = new Rng(0);

        Assert.Equal([883, 431, 26, 970], Enumerable.Range(0, 4).Select(_ => random.Range(0, 1000)));
    }
}

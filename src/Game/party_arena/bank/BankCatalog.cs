/*
 * Registers BankArena.Build, passed uncalled, as the bank scene's builder.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Bank;

public static class BankCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Bank, BankArena.Build);
}

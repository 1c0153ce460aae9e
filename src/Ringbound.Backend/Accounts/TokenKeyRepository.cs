using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.Repositories;

namespace Ringbound.Backend;

/// <summary>Keeps the one token key in the database. The first instance to offer a key wins, and all use that one.</summary>
internal sealed class TokenKeyRepository(Database database) : IXmlRepository
{
    public IReadOnlyCollection<XElement> GetAllElements() =>
        database.Read(new Statement("SELECT xml FROM token_key"), row => XElement.Parse(row.GetString(0))).GetAwaiter().GetResult();

    public void StoreElement(XElement element, string friendlyName) =>
        database.Write(new Statement("INSERT INTO token_key (id, xml) VALUES (1, @p0) ON CONFLICT DO NOTHING", element.ToString())).GetAwaiter().GetResult();
}

/*
 * Takes an order through its stages: StartCheckout stores it as Open under a fresh escrow code,
 * Pay turns it to Paid, and MarkProcessed to Processed once the game has handled it. The game's
 * calls find orders by user id, the pages by the code alone. The orders table is the state they
 * share, and each change of stage names the stage it starts from, so a repeated request changes
 * nothing.
 */
using System.Security.Cryptography;

namespace TrigLoom.Service;

/// <summary>The web shop's orders: opened by the game, paid on a page, and then processed by the game.</summary>
internal sealed class WebShopEndpoints(Backend backend, Users users)
{
    /// <summary>
    /// Counts orders in every stage. With 10,001 stored, the oldest is deleted.
    /// </summary>
    private const int MaxOrders = 10_000;
    private const int EscrowSeconds = 15 * 60;

    /// <summary>
    /// Stored in the orders table as numbers, so reordering the members would change the meaning of
    /// rows already written.
    /// </summary>
    private enum Stage
    {
        Open,
        Paid,
        Processed,
    }

    private Database Db => backend.Database;

    private List<Product> Products => backend.Section<List<Product>>("web_shop_products");

    public void Map(Routes routes)
    {
        // Orders refer to the users table, which the Users object passed in has made in its
        // constructor.
        Db.Define("""
            CREATE TABLE IF NOT EXISTS orders (
                code TEXT PRIMARY KEY, transaction_id TEXT, user_id TEXT REFERENCES users ON DELETE CASCADE,
                product_id TEXT, price REAL, expiry INTEGER, stage INTEGER);
            """);
        routes.Post("/v3/direct_store/list_products", _ => Products);
        routes.Post("/v3/direct_store/start_checkout", StartCheckout);
        routes.Post("/v3/direct_store/list_ds_payments", PendingPayments);
        routes.Post("/v3/direct_store/mark_ds_payment_processed", MarkProcessed);

        // The escrow code, which cannot be guessed, is all the right that a page needs.
        routes.Get(CheckoutPages.SheetPath, call => Page(call, CheckoutPages.Sheet));
        routes.Get(CheckoutPages.WalletPath, call => Page(call, CheckoutPages.Wallet));
        routes.PostForm(CheckoutPages.PayPath, Pay);
        CheckoutPages.Map(routes);
    }

    private object StartCheckout(Call call)
    {
        var wanted = call.Read<Order>().ProductId;
        // The price comes from the shop's own list, as the request brings only a product id. An
        // unknown product is refused before anything is stored.
        var product = Products.Find(product => product.ProductId == wanted) ?? throw Refusal.NotFound("No such product");
        var (code, expiry) = (RandomNumberGenerator.GetHexString(32, lowercase: true), backend.Clock.UnixSeconds + EscrowSeconds);
        // Admit runs while the statement's values are gathered, so the user's row exists before
        // the order that refers to it is inserted.
        Db.Execute($"""
            INSERT INTO orders VALUES (
                {code}, {Guid.NewGuid().ToString()}, {users.Admit(call)}, {wanted}, {product.Price}, {expiry}, {Stage.Open})
            """);
        Db.KeepNewest("orders", MaxOrders);
        return new { EscrowCode = code, Expiry = expiry };
    }

    /// <summary>
    /// Oldest first, at the price stored at checkout. A payment is listed again on each call until
    /// it is marked processed.
    /// </summary>
    private object PendingPayments(Call call) => Db.Query(
        $"""
        SELECT product_id, price, transaction_id FROM orders
        WHERE user_id = {call.UserId} AND stage = {Stage.Paid} ORDER BY rowid
        """,
        row => new { PurchasedProduct = new Product(row.GetString(0), row.GetDouble(1)), TransactionId = row.GetString(2) });

    private Reply MarkProcessed(Call call)
    {
        Db.Execute($"""
            UPDATE orders SET stage = {Stage.Processed}
                WHERE user_id = {call.UserId} AND transaction_id = {call.Read<Receipt>().TransactionId} AND stage = {Stage.Paid}
            """);
        return Reply.Ok;
    }

    private Reply Pay(Call call)
    {
        // An order that is expired or no longer open is left as it is, and the redirect follows
        // either way. Back on the sheet, Page reads the stage afresh.
        Db.Execute($"""
            UPDATE orders SET stage = {Stage.Paid}
                WHERE code = {call.Query("code")} AND stage = {Stage.Open} AND expiry > {backend.Clock.UnixSeconds}
            """);
        return Reply.SeeOther(new CheckoutVisit(call, backend.Address).AfterPaying);
    }

    private Reply Page(Call call, Func<CheckoutVisit, string, double, Reply> offer)
    {
        var orders = Db.Query(
            $"SELECT product_id, price, stage, expiry FROM orders WHERE code = {call.Query("code")}",
            row => (Product: row.GetString(0), Price: row.GetDouble(1), Stage: (Stage)row.GetInt32(2), Expiry: row.GetInt64(3)));

        // The code is the primary key, so there is at most one row. The stage is tested before the
        // expiry, so a paid order still shows as paid later. An open order with expiry 1900 is
        // offered at 1899 and expired at 1900, the same limit as in Pay.
        return orders switch
        {
            [{ Stage: not Stage.Open }] => CheckoutPages.Paid,
            [var order] when order.Expiry > backend.Clock.UnixSeconds =>
                offer(new(call, backend.Address), order.Product, order.Price),
            _ => CheckoutPages.Expired,
        };
    }

    private sealed record Product(string ProductId, double Price);

    private sealed record Order(string ProductId);

    private sealed record Receipt(string TransactionId);
}

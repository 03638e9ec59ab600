/*
 * Reads, stores and deletes an account's password through the freedesktop Secret Service on D-Bus.
 * Each public method hands Talk a lambda, and Talk opens a Bus, runs the lambda's calls in order
 * and disposes the connection. Reading and writing open a session first, because a secret is
 * passed under a session's path; deleting passes no secret and opens none. The calls of Bus go
 * through Call, which writes one message and decodes its reply, and a reply that may carry a
 * prompt then goes to Unprompted, which turns the prompt into an exception.
 */
using System.Text;
using Sudoku.Game;
using Tmds.DBus.Protocol;

namespace Sudoku.Device.Credentials;

/// <summary>
/// The desktop's keeper of secrets on the user's session bus. An item is found by two attributes: the application and
/// the account's user name. A locked item or collection is unlocked only where that needs no prompt; otherwise the call
/// fails, and the game goes on without a store.
/// </summary>
/// <remarks>
/// Each call has a connection and a session of its own. The session is a plain one: the bus is private to the user, and
/// the secret crosses it only between this process and the keeper.
/// </remarks>
public sealed class SecretService(string busAddress, string application = SecretService.Application) : ICredentialStore
{
    public const string Application = "sudoku";

    private const string Destination = "org.freedesktop.secrets";
    private const string ServicePath = "/org/freedesktop/secrets";
    private const string DefaultCollection = "default";
    private const string Interface = "org.freedesktop.Secret.";
    /// <summary>
    /// An object path in D-Bus cannot be empty, so the keeper answers "/" for "none": no collection
    /// behind an alias, or no prompt to wait for.
    /// </summary>
    private const string NoObject = "/";
    private const string ContentType = "text/plain; charset=utf8";

    public Task<string?> ReadAsync(string user, CancellationToken cancel) => Talk(cancel, async bus =>
    {
        var session = await bus.OpenSession();
        var (unlocked, locked) = await bus.SearchItems(Attributes(user));
        // Locked items are tried only when no unlocked one matches. Null therefore means that
        // nothing was found or nothing came unlocked, while a needed prompt throws inside Unlock.
        // Of several matches the first is read.
        if (unlocked.Length == 0 && locked.Length > 0) unlocked = await bus.Unlock(locked);
        return unlocked.Length == 0 ? null : await bus.GetSecret(unlocked[0], session);
    });

    public Task WriteAsync(string user, string password, CancellationToken cancel) => Talk(cancel, async bus =>
    {
        var session = await bus.OpenSession();
        var collection = await bus.ReadAlias(DefaultCollection);
        if (collection == NoObject) throw new InvalidOperationException("The keeper of secrets has no default collection.");
        // The returned list is not needed: a collection that would need a prompt throws here,
        // before the password is sent.
        await bus.Unlock([collection]);
        await bus.CreateItem(collection, $"Sudoku account {user}", Attributes(user), session, password);
        // Talk wants a result, so the lambda gives one; callers see a plain Task.
        return true;
    });

    public Task DeleteAsync(string user, CancellationToken cancel) => Talk(cancel, async bus =>
    {
        var (unlocked, locked) = await bus.SearchItems(Attributes(user));
        // Locked matches are deleted as well, without unlocking them first. With no match the loop
        // does nothing and the call succeeds. If one deletion needs a prompt, the exception ends
        // the loop, and items deleted before it stay deleted.
        foreach (var item in unlocked.Concat(locked)) await bus.Delete(item);
        return true;
    });

    /// <summary>Runs calls on a connection of their own, which a cancellation closes.</summary>
    private async Task<T> Talk<T>(CancellationToken cancel, Func<Bus, Task<T>> calls)
    {
        try
        {
            using var bus = await Bus.Open(busAddress, cancel);
            return await calls(bus);
        }
        catch (Exception) when (cancel.IsCancellationRequested)
        {
            // Cancelling disposes the connection under a running call, which can then fail with an
            // exception that says nothing of cancellation. This gives the caller the expected type
            // with its own token; failures without a cancellation pass through unchanged.
            throw new OperationCanceledException(cancel);
        }
    }

    /// <summary>
    /// Searching and storing share these pairs. Changing a name or value here would leave passwords
    /// that are already stored impossible to find.
    /// </summary>
    private Dictionary<string, string> Attributes(string user) => new() { ["application"] = application, ["user"] = user };

    /// <summary>A connection to the session bus and the few calls of the keeper that the game makes.</summary>
    private sealed class Bus : IDisposable
    {
        private readonly DBusConnection _connection;
        private readonly CancellationTokenRegistration _cancelling;

        /// <summary>
        /// A token that is already cancelled runs the callback at once, so the connection can be
        /// disposed before it is ever opened.
        /// </summary>
        private Bus(DBusConnection connection, CancellationToken cancel) =>
            (_connection, _cancelling) = (connection, cancel.Register(connection.Dispose));

        public static async Task<Bus> Open(string address, CancellationToken cancel)
        {
            var bus = new Bus(new DBusConnection(address), cancel);
            try
            {
                await bus._connection.ConnectAsync();
                return bus;
            }
            catch
            {
                // The caller gets no Bus when connecting fails, so the connection and the
                // registration have to be released here.
                bus.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            // The registration goes first: its Dispose waits for a callback that is running on
            // another thread, so a cancellation cannot dispose the connection at the same moment
            // as the next line.
            _cancelling.Dispose();
            _connection.Dispose();
        }

        /// <summary>
        /// Asks for a session with the "plain" algorithm, which has no input, hence the empty
        /// string in the variant. Gives the path of the session, which GetSecret and CreateItem
        /// pass on.
        /// </summary>
        public Task<string> OpenSession() => Call(
            ServicePath, "Service", "OpenSession", "sv",
            static (ref MessageWriter writer) =>
            {
                writer.WriteString("plain");
                writer.WriteVariantString("");
            },
            static (Message reply, object? _) =>
            {
                var reader = reply.GetBodyReader();
                // The reply holds a variant and then the path. The reader only moves forward, so
                // the unused variant has to be read to reach the path.
                reader.ReadVariantValue();
                return reader.ReadObjectPathAsString();
            });

        public Task<string> ReadAlias(string name) => Call(
            ServicePath, "Service", "ReadAlias", "s",
            (ref MessageWriter writer) => writer.WriteString(name),
            static (Message reply, object? _) => reply.GetBodyReader().ReadObjectPathAsString());

        public Task<(ObjectPath[] Unlocked, ObjectPath[] Locked)> SearchItems(Dictionary<string, string> attributes) => Call(
            ServicePath, "Service", "SearchItems", "a{ss}",
            (ref MessageWriter writer) => WriteAttributes(ref writer, attributes),
            static (Message reply, object? _) =>
            {
                var reader = reply.GetBodyReader();
                // Tuple elements are evaluated from left to right, which matches the order of the
                // reply: unlocked first, then locked.
                return (reader.ReadArrayOfObjectPath(), reader.ReadArrayOfObjectPath());
            });

        /// <returns>The objects that are unlocked now.</returns>
        public async Task<ObjectPath[]> Unlock(ObjectPath[] objects)
        {
            var (unlocked, prompt) = await Call(
                ServicePath, "Service", "Unlock", "ao",
                (ref MessageWriter writer) => writer.WriteArray(objects),
                static (Message reply, object? _) =>
                {
                    var reader = reply.GetBodyReader();
                    return (reader.ReadArrayOfObjectPath(), reader.ReadObjectPathAsString());
                });
            // Checked before the list is returned, so a caller never takes a store that still
            // waits for a prompt as unlocked.
            await Unprompted(prompt, "unlock the store");
            return unlocked;
        }

        public Task<string?> GetSecret(ObjectPath item, string session) => Call(
            item, "Item", "GetSecret", "o",
            (ref MessageWriter writer) => writer.WriteObjectPath(session),
            static (Message reply, object? _) =>
            {
                var reader = reply.GetBodyReader();
                // The secret is a structure of session path, parameters, value and content type,
                // and D-Bus aligns structures to eight bytes. The path and the parameters are read
                // only to get past them; the content type after the value is left unread.
                reader.AlignStruct();
                reader.ReadObjectPath();
                reader.ReadArrayOfByte();
                var value = reader.ReadArrayOfByte();
                return (string?)Encoding.UTF8.GetString(value);
            });

        public async Task CreateItem(
            string collection, string label, Dictionary<string, string> attributes, string session, string password)
        {
            // The signature lists the properties, the secret as a structure, and the replace flag.
            // The writes below must keep to its order and types, or the keeper receives a
            // malformed message.
            var prompt = await Call(
                collection, "Collection", "CreateItem", "a{sv}(oayays)b",
                (ref MessageWriter writer) =>
                {
                    var properties = writer.WriteDictionaryStart();
                    writer.WriteDictionaryEntryStart();
                    writer.WriteString(Interface + "Item.Label");
                    writer.WriteVariantString(label);
                    writer.WriteDictionaryEntryStart();
                    writer.WriteString(Interface + "Item.Attributes");
                    // A variant is its signature followed by its value, so this text must describe
                    // exactly what WriteAttributes writes.
                    writer.WriteSignature("a{ss}");
                    WriteAttributes(ref writer, attributes);
                    writer.WriteDictionaryEnd(properties);

                    writer.WriteStructureStart();
                    writer.WriteObjectPath(session);
                    // The parameters of the secret, which a plain session leaves empty.
                    writer.WriteArray(Array.Empty<byte>());
                    writer.WriteArray(Encoding.UTF8.GetBytes(password));
                    writer.WriteString(ContentType);
                    // Replace: an item with the same attributes is overwritten, so saving a
                    // changed password does not add a second item.
                    writer.WriteBool(true);
                },
                static (Message reply, object? _) =>
                {
                    var reader = reply.GetBodyReader();
                    // The path of the new item comes first and is skipped; only the prompt after
                    // it decides whether the call succeeded.
                    reader.ReadObjectPath();
                    return reader.ReadObjectPathAsString();
                });
            await Unprompted(prompt, "store the password");
        }

        public async Task Delete(ObjectPath item)
        {
            var prompt = await Call(
                item, "Item", "Delete", null,
                static (ref MessageWriter _) => { },
                static (Message reply, object? _) => reply.GetBodyReader().ReadObjectPathAsString());
            await Unprompted(prompt, "delete the password");
        }

        private static void WriteAttributes(ref MessageWriter writer, Dictionary<string, string> attributes)
        {
            var dictionary = writer.WriteDictionaryStart();
            foreach (var (name, value) in attributes)
            {
                writer.WriteDictionaryEntryStart();
                writer.WriteString(name);
                writer.WriteString(value);
            }

            // A D-Bus dictionary is an array that starts with its length, which is known only now;
            // the value from the start call says where it belongs.
            writer.WriteDictionaryEnd(dictionary);
        }

        /// <summary>A prompt would put the keeper's window in front of the game: it is dismissed, and the call fails.</summary>
        private async Task Unprompted(string prompt, string what)
        {
            if (prompt == NoObject) return;
            // Awaited before the throw, because the exception leads Talk to close the connection.
            await Call(prompt, "Prompt", "Dismiss", null, static (ref MessageWriter _) => { }, static (_, _) => 0);
            throw new InvalidOperationException($"The keeper of secrets would ask the user before it could {what}.");
        }

        /// <summary>
        /// The short interface name gets the common prefix: "Item" becomes
        /// "org.freedesktop.Secret.Item". A null signature goes with a message that has no body.
        /// </summary>
        private Task<T> Call<T>(
            string path, string @interface, string member, string? signature, Arguments write, MessageValueReader<T> read)
        {
            var writer = _connection.GetMessageWriter();
            try
            {
                writer.WriteMethodCallHeader(Destination, path, Interface + @interface, member, signature, MessageFlags.None);
                write(ref writer);
                return _connection.CallMethodAsync(writer.CreateMessage(), read, null);
            }
            finally
            {
                // The writer is a ref struct and cannot live across an await, so the method
                // returns the task without awaiting it. The writer is released once the message is
                // handed over, or when writing the arguments throws.
                writer.Dispose();
            }
        }

        /// <summary>
        /// Func and Action cannot take the writer by reference, so the callbacks need a delegate
        /// type of their own.
        /// </summary>
        private delegate void Arguments(ref MessageWriter writer);
    }
}

// The namespaces most of this project's files speak; a file names only the rest.
global using System.Globalization;
global using System.Security.Cryptography;
global using System.Text;
global using System.Text.Json;
global using Microsoft.Data.Sqlite;
global using Stalwen.Engine.Platform;
global using Stalwen.Services.Connectivity;
global using Stalwen.Services.Settings;
global using Stalwen.Services.Storage;

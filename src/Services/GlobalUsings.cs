global using Stalwen.Services.Storage;

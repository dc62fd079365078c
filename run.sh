#!/usr/bin/env bash
# Restores, builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
dotnet build src/Varnhold.App/Varnhold.App.csproj -c Release -nologo -v quiet
exec dotnet src/Varnhold.App/bin/Release/net10.0/Varnhold.dll "$@"

#!/usr/bin/env bash
# Builds Cellwatch and plays it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

need_dotnet
need_packages "${GAME_PACKAGES[@]}" xdg-utils || echo "Could not install them; trying without." >&2
echo "Building Cellwatch..."
build src/desktop --configuration Release
exec dotnet artifacts/bin/cellwatch/release/cellwatch.dll

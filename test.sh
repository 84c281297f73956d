#!/usr/bin/env bash
# Installs what is missing, checks the format, builds with warnings as errors and runs every test.
# Arguments go to "dotnet test", as in: ./test.sh --filter Tween
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$ROOT"

install_missing "${WINDOW_PACKAGES[@]}" "${VIRTUAL_DISPLAY_PACKAGES[@]}"
dotnet build -c Release -v quiet
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build "$@"
